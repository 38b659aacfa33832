using SkiaSharp;

namespace Salient.Engine.Widgets;

/// <summary>
/// Text with bold and colour tags. It wraps at its width; when it still does not fit it shrinks, and only then is it cut
/// short with an ellipsis. Nothing is measured until the label is shown.
/// </summary>
public class Label(string text = "") : Widget
{
    const float SHRINK_STEP = 0.5f;

    /// <summary>The share of the font size that a text may shrink to, unless <see cref="MinFontSize"/> says otherwise.</summary>
    const float SMALLEST_SHARE = 0.65f;

    Letter[]? letters;
    TextLayout? fitted;
    TextPicture? picture;
    bool truncated;

    public string Text { get; set => SetText(ref field, value); } = text;

    /// <summary>The text as the player reads it, without tags.</summary>
    public string PlainText => Rich ? RichText.Strip(Text) : Text;

    public bool Rich { get; set => SetText(ref field, value); } = true;

    public float FontSize { get; set => SetText(ref field, value); } = WidgetLook.Current.FontSize;

    public float? MinFontSize { get; set => SetText(ref field, value); }

    public bool Bold { get; set => SetText(ref field, value); }

    public bool Condensed { get; set => SetText(ref field, value); }

    public int MaxLines { get; set => SetText(ref field, value); } = int.MaxValue;

    public Align TextAlign { get; set => SetText(ref field, value); } = Align.Start;

    /// <summary>Where the lines stand in a label that is taller than they are.</summary>
    public Align VerticalAlign { get; set => SetLook(ref field, value); } = Align.Center;

    public Color Color { get; set => SetLook(ref field, value); } = WidgetLook.Current.Text;

    public float OutlineWidth { get; set => SetLook(ref field, value); }

    public Color OutlineColor { get; set => SetLook(ref field, value); } = WidgetLook.Current.Shade;

    /// <summary>Sets the text off its ground with a shadow just below it.</summary>
    public bool Shadowed { get; set => SetLook(ref field, value); }

    /// <summary>
    /// Lets a text that is too long for its room end in an ellipsis without counting as clipped: a name that players choose
    /// may run to any length.
    /// </summary>
    public bool MayCutShort { get; set; }

    /// <summary>Whether, as last laid out, some of the text is missing or a word is cut in two.</summary>
    public bool IsClipped => Fitted.SplitsAWord || (truncated && !MayCutShort);

    protected override float Overhang => base.Overhang + OutlineWidth + FontSize / 4;

    Letter[] Letters => letters ??= Letter.Of(Text, Rich, Bold, Condensed);

    TextLayout Fitted => fitted ??= Fit(Padding.Shrink(Box).Size, out truncated);

    /// <summary>The size it is drawn at, in pixels, as last laid out.</summary>
    public float ShownPixels => Fitted.FontSize * UiRoot.Scale;

    /// <summary>The font size in points, raised on a small window to what still reads there.</summary>
    float ReadableSize => Math.Max(FontSize, ReadablePoints);

    static float ReadablePoints => WidgetLook.Current.ReadablePixels / UiRoot.Scale;

    public override string ToString() => $"Label \"{PlainText}\"";

    protected override Vector2 MeasureContent(float room)
    {
        TextLayout layout = Fit(new SKSize(room, float.PositiveInfinity), out _);
        float height = Math.Max(layout.Height, ReadableSize * TextLayout.LINE_HEIGHT);

        // A text that shrank keeps all the room, or it would shrink again to fit its own width.
        return new Vector2(layout.FontSize < ReadableSize ? room : MathF.Ceiling(layout.Width), MathF.Ceiling(height));
    }

    protected override void ArrangeContent(SKRect area)
    {
        Forget();
        base.ArrangeContent(area);
    }

    protected override void OnPaint(SKCanvas canvas)
    {
        SKRect area = Padding.Shrink(Box);
        picture ??= new TextPicture(Fitted, area.Width, TextAlign);
        float top = area.Top + VerticalAlign.Lead(area.Height - Fitted.Height);
        if (Shadowed)
            picture.DrawOutline(canvas, area.Left, top + 1, OutlineColor.WithAlpha(Color.A * 0.45f), 0.4f);
        if (OutlineWidth > 0)
            picture.DrawOutline(canvas, area.Left, top, OutlineColor.WithAlpha(OutlineColor.A * Color.A), OutlineWidth);
        picture.Draw(canvas, area.Left, top, Color);
    }

    TextLayout Fit(SKSize room, out bool cutShort)
    {
        // Below the readable size a text is cut short rather than shrunk further.
        float size = ReadableSize;
        float smallest = Math.Min(size, Math.Max(MinFontSize ?? FontSize * SMALLEST_SHARE, ReadablePoints));
        var layout = new TextLayout(Letters, size, room.Width);
        while ((layout.SplitsAWord || layout.Lines.Count > LinesIn(room.Height, layout)) && layout.FontSize > smallest)
            layout = new TextLayout(Letters, Math.Max(smallest, layout.FontSize - SHRINK_STEP), room.Width);

        int lineCount = LinesIn(room.Height, layout);
        cutShort = layout.Lines.Count > lineCount;
        return cutShort ? layout.Truncated(lineCount, room.Width, Letter.Ellipsis(Bold, Condensed)) : layout;
    }

    // The empty room above the first line and below the last may hang over the edge.
    int LinesIn(float height, TextLayout layout) => (int)Math.Clamp(height / layout.LineHeight + 0.15, 1, MaxLines);

    void SetText<T>(ref T property, T value)
    {
        if (!Store(ref property, value))
            return;
        letters = null;
        Forget();
        Relayout();
    }

    /// <summary>The smallest size that reads has changed with the scale.</summary>
    internal override void Rescale()
    {
        base.Rescale();
        Forget();
    }

    void Forget()
    {
        picture?.Dispose();
        picture = null;
        fitted = null;
        Repaint();
    }
}
