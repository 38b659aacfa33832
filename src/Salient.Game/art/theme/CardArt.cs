namespace Salient.Game.Art;

/// <summary>What makes a card look like one to collect: the metal of its frame and the rays behind its picture.</summary>
public static class CardArt
{
    public const float CORNER = 10, FRAME = 4, INNER_CORNER = CORNER - FRAME;

    /// <summary>The dark lower part of a card, which carries its figures.</summary>
    public static readonly BoxSkin FootSkin = new(Theme.Panel, Theme.Ink) { Radius = INNER_CORNER };

    static readonly Color[] metals = [Color.Hex(0xB07A4A), Color.Hex(0xB8C4D0), Color.Hex(0xE8BE55), Color.Hex(0xB784F0)];

    static readonly Sprite rays = Drawings.Sprite("Card rays", 100, 100, 3, pen =>
    {
        pen.Fade(Grey(0.62f), Grey(0.2f), "M0 0H100V100H0Z");
        pen.Around(50, 42, 14, ray => ray.Fill(Color.White.WithAlpha(0.075f), "M50 42L39 -58H61Z"));
        pen.Glow(Color.White.WithAlpha(0.5f), 50, 42, 50);
    });

    /// <summary>A whole screen of dim rays, on which cards are presented.</summary>
    public static Sprite Spotlight { get; } = Drawings.Sprite(nameof(Spotlight), 160, 90, 8, pen =>
    {
        pen.Fade(Theme.Ink.Shade(0.7f), Theme.Panel, "M0 0H160V90H0Z");
        pen.Around(80, 70, 20, ray => ray.Fill(Theme.Gold.WithAlpha(0.035f), "M80 70L70 -60H90Z"));
        pen.Glow(Color.Hex(0xFFB84D, 0.5f), 80, 70, 62);
    });

    /// <summary>An upgrade is ready. White, to be tinted.</summary>
    public static Sprite Arrow { get; } = Drawings.Sprite(nameof(Arrow), 24, 24, 4, pen =>
        pen.Rimmed(Theme.Ink, 1, arrow => arrow.Fade(Color.White, Grey(0.7f), "M12 2L22 13H16V22H8V13H2Z")));

    /// <summary>The rays behind a card's picture. Grey, to be tinted.</summary>
    public static Image Backdrop() => new(rays) { Fit = ImageFit.Cover, CornerRadius = INNER_CORNER };

    /// <summary>Coins piled up in a pyramid: 1, 3, 6 or 10 fill its rows.</summary>
    public static Widget Heap(Sprite coin, int count)
    {
        int rows = (int)MathF.Sqrt(2 * count);
        float size = 120 - 12 * rows;
        var heap = new Widget();
        for (int row = 0; row < rows; row++)
        {
            for (int i = 0; i <= row; i++)
            {
                var place = new Vector2(0.6f * (i - row / 2f), 0.42f * (row - (rows - 1) / 2f));
                heap.Add(new Image(coin, size).At(Anchor.Center)).Offset = size * place;
            }
        }
        return heap;
    }

    /// <summary>Bronze, silver, gold or amethyst, by the card's stars.</summary>
    public static BoxSkin Frame(int stars)
    {
        Color metal = metals[Math.Clamp(stars, 1, metals.Length) - 1];
        return new BoxSkin(Color.Lerp(metal, Color.White, 0.3f), metal.Shade(0.6f))
        {
            Radius = CORNER,
            Border = metal.Shade(0.4f),
            Shadow = 4,
        };
    }

    /// <summary>The frame of a card that can be pressed: it glows under the pointer.</summary>
    public static ButtonSkins FrameSkins(int stars)
    {
        BoxSkin frame = Frame(stars);
        BoxSkin lit = frame with { Bottom = frame.Top, Border = Color.White, ShadowColor = frame.Top };
        return new ButtonSkins(frame, lit, frame with { Top = frame.Bottom }, frame);
    }

    static Color Grey(float level) => new(level, level, level);
}
