/*
 * Draws the text, selection and caret, and turns pointer positions into text indices. Painting and
 * hit testing share one layout, built on first use from ShownText and dropped with its picture by
 * ForgetLayout whenever the text or the arrangement changes. OnPaint settles the scroll before it
 * draws, and IndexAt adds that same scroll to find the letter under the pointer. Presses and drags
 * only move the caret and mark, through MoveCaret, which also restarts the blink.
 */
using SkiaSharp;

namespace Salient.Engine.Widgets;

// What a text input shows, and what the pointer does in it.
public partial class TextInput
{
    const float BLINK_SECONDS = 0.53f;
    const float DOUBLE_CLICK_SECONDS = 0.35f;
    const float CARET_WIDTH = 1.5f;

    TextLayout? layout;
    TextPicture? picture;
    Vector2 scroll;
    float blinkClock;
    int pressedIndex;
    /// <summary>
    /// Negative infinity makes the time since the last press infinite, so the first press can't
    /// count as a double click.
    /// </summary>
    double lastPressTime = double.NegativeInfinity;

    protected internal override bool TakesDrags => Interactable;

    protected override WidgetSkin CurrentSkin => WidgetLook.Current.Well;

    /// <summary>The text with what the input method has so far in the place of the selection.</summary>
    string ShownText => composition.Length > 0 ? TextWith(composition) : Text;

    /// <summary>
    /// A single line gets infinite width so that it never wraps and scrolls sideways instead.
    /// </summary>
    TextLayout ShownLayout => layout ??= new TextLayout(
        Letter.Of(ShownText, rich: false, bold: false, condensed: false),
        WidgetLook.Current.FontSize,
        IsMultiline ? Padding.Shrink(Box).Width : float.PositiveInfinity);

    bool CaretIsLit => blinkClock % (2 * BLINK_SECONDS) < BLINK_SECONDS;

    protected internal override void OnPointerDown(PointerEvent pointer)
    {
        if (!Interactable)
            return;
        // Gaining the focus sends the caret to the end of the text, so this must come before the
        // caret is placed by the press.
        Root!.Focus = this;
        bool doubleClick = IndexAt(pointer) == pressedIndex && Time.RealSeconds - lastPressTime < DOUBLE_CLICK_SECONDS;
        pressedIndex = IndexAt(pointer);
        lastPressTime = Time.RealSeconds;
        if (doubleClick)
            SelectAll();
        else
            MoveCaret(pressedIndex, select: false);
    }

    /// <summary>
    /// After a plain press the mark is at pressedIndex, so dragging back there closes the
    /// selection. After a double click at index 5 the mark is 0, so nothing moves until the pointer
    /// reaches another index.
    /// </summary>
    protected internal override void OnDrag(PointerEvent pointer)
    {
        // A hand that shakes during a double click must not undo its selection.
        if (IndexAt(pointer) != pressedIndex || mark == pressedIndex)
            MoveCaret(IndexAt(pointer), select: true);
    }

    protected internal override bool OnAnimate(float seconds)
    {
        bool wasLit = CaretIsLit;
        blinkClock += seconds;
        if (CaretIsLit != wasLit)
            Repaint();
        return IsFocused;
    }

    /// <summary>
    /// The width doesn't depend on the text, so typing never resizes the field. The zero height is
    /// ignored while Height is set, as the constructor does.
    /// </summary>
    protected override Vector2 MeasureContent(float room) => new(Math.Min(room, 160), 0);

    protected override void ArrangeContent(SKRect area)
    {
        ForgetLayout();
        base.ArrangeContent(area);
    }

    protected override void OnPaint(SKCanvas canvas)
    {
        WidgetLook look = WidgetLook.Current;
        if (IsFocused || (IsHovered && Interactable))
            (look.Well with { Border = IsFocused ? look.Accent : look.Muted }).Paint(canvas, Box);

        SKRect area = Padding.Shrink(Box);
        // The composition stands in for the selection: with 1 to 3 of "abcd" selected and "xy"
        // composed, "axyd" is shown and the caret is at 1 + 2 = 3.
        Vector2 caretTop = ShownLayout.CaretAt(composition.Length > 0 ? SelectionStart + composition.Length : caret);
        KeepInView(caretTop, area.Size);
        canvas.Save();
        // At full scroll the caret can start exactly on the right edge, so the clip leaves room
        // for its width.
        canvas.ClipRect(SKRect.Inflate(area, CARET_WIDTH, 1));
        canvas.Translate(area.Left - scroll.X, area.Top - scroll.Y);
        if (composition.Length > 0)
            PaintRange(canvas, SelectionStart, SelectionStart + composition.Length, CARET_WIDTH, look.Accent);
        else
            PaintRange(canvas, SelectionStart, SelectionEnd, ShownLayout.LineHeight, look.Accent.WithAlpha(0.45f));
        picture ??= new TextPicture(ShownLayout, 0, Align.Start);
        picture.Draw(canvas, 0, 0, look.Text);
        if (IsFocused && CaretIsLit)
            canvas.DrawRect(caretTop.X, caretTop.Y, CARET_WIDTH, ShownLayout.LineHeight, Brush.Fill(look.Text));
        canvas.Restore();
    }

    /// <summary>Paints a band along the foot of the letters in a range of the text.</summary>
    void PaintRange(SKCanvas canvas, int start, int end, float thickness, Color color)
    {
        TextLayout text = ShownLayout;
        int first = text.LetterAt(start);
        int last = text.LetterAt(end);
        for (int row = 0; row < text.Lines.Count; row++)
        {
            TextLayout.TextLine line = text.Lines[row];
            // Clamping limits the band to this row. For a range of 4 to 14, a row of letters 10 to
            // 20 is painted from 10 to 14, and a row starting at 20 gets zero width.
            float left = text.Advance(line.Start, Math.Clamp(first, line.Start, line.End));
            float right = text.Advance(line.Start, Math.Clamp(last, line.Start, line.End));
            float foot = (row + 1) * text.LineHeight;
            canvas.DrawRect(new SKRect(left, foot - thickness, right, foot), Brush.Fill(color));
        }
    }

    void KeepInView(Vector2 caretTop, SKSize size)
    {
        var view = new Vector2(size.Width, size.Height);
        var end = new Vector2(Math.Max(ShownLayout.Width, caretTop.X), ShownLayout.Height);
        Vector2 caretFoot = caretTop + new Vector2(0, ShownLayout.LineHeight);
        // Scrolls just far enough to show the caret: with a view 100 wide and the caret at 150, a
        // scroll of 0 becomes 50.
        scroll = Vector2.Min(Vector2.Max(scroll, caretFoot - view), caretTop);
        // Takes back scroll left over when text is deleted. Zero is applied last because end -
        // view is negative for text smaller than the view.
        scroll = Vector2.Max(Vector2.Zero, Vector2.Min(scroll, end - view));
    }

    int IndexAt(PointerEvent pointer)
    {
        Vector2 point = ToLocal(pointer.Position) - new Vector2(Padding.Left, Padding.Top) + scroll;
        // During composition the layout holds letters that Text lacks, so its indices would not
        // fit Text.
        return composition.Length > 0 ? caret : ShownLayout.IndexAt(point, Text.Length);
    }

    int IndexBesideCaret(float across, int lines) => ShownLayout.IndexAt(
        ShownLayout.CaretAt(caret) + new Vector2(across, (lines + 0.5f) * ShownLayout.LineHeight), Text.Length);

    SKRectI PixelArea()
    {
        // Screen positions count up from the bottom, while this rectangle counts down from the
        // top, hence the flip below.
        Vector2 corner = ToScreen(Vector2.Zero);
        return SKRectI.Round(SKRect.Create(corner.X, Display.Height - corner.Y, Size.X * UiRoot.Scale, Size.Y * UiRoot.Scale));
    }

    void ShowCaret()
    {
        blinkClock = 0;
        Repaint();
    }

    void OnShownTextChanged()
    {
        Placeholder.Visible = ShownText.Length == 0;
        ForgetLayout();
    }

    void ForgetLayout()
    {
        picture?.Dispose();
        picture = null;
        layout = null;
        Repaint();
    }
}
