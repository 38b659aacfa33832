using SkiaSharp;
using static Salient.Game.Art.Pigments;

namespace Salient.Game.Art;

/// <summary>The pieces of a unit's labels. Most are drawn at 200 pixels to the world unit.</summary>
public static class BadgeArt
{
    static readonly SKColor panel = 0xFF22303F;
    static readonly SKColor well = 0xFF070A0E;
    static readonly SKColor vacant = 0xFF30435A;
    static readonly Sprite[] stacks = [.. Enumerable.Range(1, 4).Select(DrawStack)];
    static readonly Dictionary<Sprite, Sprite> tabs = [];
    static readonly Dictionary<(int Held, int Capacity), Sprite> supplies = [];

    public static Sprite Plate { get; } = Draw(nameof(Plate), 240, 80, p =>
    {
        p.Box(Ink, 0, 0, 240, 80, 14);
        p.Box(Bronze, 2, 2, 236, 76, 12);
        p.Box(panel, 5, 5, 230, 70, 9);
        p.Box(well, 102, 12, 126, 30, 4);
    });

    /// <summary>Grey, so that the pure green or red it is tinted with comes out calm.</summary>
    public static Sprite Bar { get; } =
        Draw(nameof(Bar), 120, 24, p => p.Fade(0xFFE6E6E6, 0xFF9C9C9C, "M0 0 h120 v24 h-120z"));

    public static Sprite DrainBar { get; } = Draw(nameof(DrainBar), 120, 24, p => p.Box(0xFFA8A8A8, 0, 0, 120, 24));

    public static Sprite Counter { get; } = Draw(nameof(Counter), 150, 130, p =>
    {
        p.Box(Ink, 0, 0, 150, 130, 14);
        p.Box(Ivory, 4, 4, 142, 122, 10);
        p.Box(Ink, 9, 7, 132, 116, 6);
    });

    public static Sprite PortraitFrame { get; } = Draw(nameof(PortraitFrame), 112, 112, p =>
    {
        p.Box(Ink, 0, 0, 112, 112, 12);
        p.Box(Brass, 3, 3, 106, 106, 9);
    });

    /// <summary>White, to be tinted: a hex that is strongest at its rim.</summary>
    public static Sprite ObjectiveGlow { get; } = Draw(nameof(ObjectiveGlow), 200, 231, p =>
    {
        p.Fill(0xD0FFFFFF, "M100 0 L200 58 v115 L100 231 L0 173 v-115z");
        p.Line(SKColors.White, 16, "M100 10 L192 63 v105 L100 221 L8 168 v-105z");
    });

    /// <summary>One lit block for each of the one to four units of a stack.</summary>
    public static Sprite Stack(int size) => stacks[size - 1];

    public static Sprite Numeral(int number) =>
        TextSprites.Get($"{number}", new TextSpriteStyle { FontSize = 64, Color = Color.Hex(0xE3B650), OutlineWidth = 0 });

    /// <summary>An icon on a dark disc, which keeps it readable over any ground.</summary>
    public static Sprite Tab(Sprite icon)
    {
        if (!tabs.TryGetValue(icon, out var sprite))
            tabs[icon] = sprite = DrawTab(icon);
        return sprite;
    }

    /// <summary>A strip with a cell for each load that fits, lit for those that are there.</summary>
    public static Sprite Supply(int held, int capacity)
    {
        if (!supplies.TryGetValue((held, capacity), out var sprite))
            supplies[(held, capacity)] = sprite = DrawSupply(held, capacity);
        return sprite;
    }

    static Sprite DrawStack(int size) => Draw(nameof(Stack), 120, 20, p =>
    {
        for (int i = 0; i < 4; i++)
            p.Box(i < size ? Ivory : vacant, i * 32, 0, 24, 20, 4);
    });

    static Sprite DrawSupply(int held, int capacity) => Draw(nameof(Supply), 180, 36, p =>
    {
        p.Box(Ink, 0, 0, 180, 36, 8);
        float cell = 174f / capacity;
        for (int i = 0; i < capacity; i++)
            p.Box(i < held ? Flame : vacant, 6 + i * cell, 12, cell - 6, 18, 3);
    });

    static Sprite DrawTab(Sprite icon) => new(icon.Name, 80, 80, canvas =>
    {
        var pen = new Pen(canvas);
        pen.Disc(Ink, 40, 40, 40);
        pen.Disc(Bronze, 40, 40, 38);
        pen.Disc(panel, 40, 40, 35);
        float width = 62f * icon.Width / icon.Height;
        icon.Draw(canvas, SKRect.Create(40 - width / 2, 9, width, 62));
    });

    static Sprite Draw(string name, int width, int height, Action<Pen> draw) => Drawings.Sprite(name, width, height, 1, draw);
}
