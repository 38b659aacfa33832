namespace Salient.Game.Art;

/// <summary>What makes a card look like one to collect: the metal of its frame and the rays behind its picture.</summary>
public static class CardArt
{
    public const float CORNER = 10, FRAME = 4;

    static readonly Color[] metals = [Color.Hex(0xB07A4A), Color.Hex(0xB8C4D0), Color.Hex(0xE8BE55), Color.Hex(0xB784F0)];

    /// <summary>Grey, to be tinted.</summary>
    public static Sprite Rays { get; } = Drawings.Sprite(nameof(Rays), 100, 100, 3, pen =>
    {
        pen.Fade(Grey(0.62f), Grey(0.2f), "M0 0H100V100H0Z");
        pen.Around(50, 42, 14, ray => ray.Fill(Color.White.WithAlpha(0.075f), "M50 42L39 -58H61Z"));
        for (int radius = 44; radius > 8; radius -= 3)
            pen.Disc(Color.White.WithAlpha(0.022f), 50, 42, radius);
    });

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
