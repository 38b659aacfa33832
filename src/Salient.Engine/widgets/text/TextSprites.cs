namespace Salient.Engine.Widgets;

/// <summary>How a text in the world looks. Sizes are pixels of the sprite.</summary>
public readonly record struct TextSpriteStyle()
{
    public float FontSize { get; init; } = 40;

    public bool Bold { get; init; } = true;

    public bool Condensed { get; init; } = true;

    public Color Color { get; init; } = Color.White;

    public Color OutlineColor { get; init; } = WidgetLook.Current.Shade;

    public float OutlineWidth { get; init; } = 4;

    public float PixelsPerUnit { get; init; } = 100;
}

/// <summary>Texts as sprites, for names and numbers on the map. The same text in the same style is the same sprite.</summary>
public static class TextSprites
{
    /// <summary>The cache starts afresh at this size; sprites that are in use live on without it.</summary>
    const int MOST_SPRITES = 4096;

    /// <summary>Names come from other players' maps, and may be of any length.</summary>
    const float WIDEST_IN_EMS = 20;

    static readonly Dictionary<(string text, TextSpriteStyle style, string language), Sprite> sprites = [];

    /// <summary>White with a dark outline, ready to be tinted; a line is about half a world unit tall.</summary>
    public static Sprite Get(string text) => Get(text, new TextSpriteStyle());

    public static Sprite Get(string text, TextSpriteStyle style)
    {
        if (sprites.TryGetValue((text, style, Fonts.Language), out Sprite? sprite))
            return sprite;
        if (sprites.Count >= MOST_SPRITES)
            sprites.Clear();
        return sprites[(text, style, Fonts.Language)] = Create(text, style);
    }

    static Sprite Create(string text, TextSpriteStyle style)
    {
        const int MOST_LINES = 3;
        float room = WIDEST_IN_EMS * style.FontSize;
        var layout = new TextLayout(Letter.Of(text, rich: false, style.Bold, style.Condensed), style.FontSize, room);
        if (layout.Lines.Count > MOST_LINES)
            layout = layout.Truncated(MOST_LINES, room, Letter.Ellipsis(style.Bold, style.Condensed));

        float rim = MathF.Ceiling(style.OutlineWidth) + 1;
        int width = (int)MathF.Ceiling(layout.Width + 2 * rim);
        int height = (int)MathF.Ceiling(layout.Height + 2 * rim);
        return new Sprite(text, width, height, canvas =>
        {
            using var picture = new TextPicture(layout, width, Align.Center);
            if (style.OutlineWidth > 0)
                picture.DrawOutline(canvas, 0, rim, style.OutlineColor, style.OutlineWidth);
            picture.Draw(canvas, 0, rim, style.Color);
        })
        { PixelsPerUnit = style.PixelsPerUnit };
    }
}
