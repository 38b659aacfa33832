/*
 * Turns a layout into text blobs once, so that each repaint only has to shift and colour them. The
 * constructor fixes every glyph's place relative to the text's top left corner, so a change of
 * layout, width or alignment needs a new picture. An outline has to be drawn before the letters,
 * and nothing may be drawn after disposal.
 */
using SkiaSharp;

namespace Salient.Engine.Widgets;

/// <summary>A laid-out text as runs of glyphs that Skia can draw, one for each colour.</summary>
sealed class TextPicture : IDisposable
{
    /// <summary>
    /// A null colour is filled in at drawing time, so recolouring a label needs no new blobs. An
    /// empty text leaves no runs.
    /// </summary>
    readonly List<(SKTextBlob blob, Color? color)> runs = [];

    public TextPicture(TextLayout layout, float width, Align align)
    {
        List<(Letter letter, SKPoint at)> placed = [];
        for (int row = 0; row < layout.Lines.Count; row++)
        {
            TextLayout.TextLine line = layout.Lines[row];
            var at = new SKPoint(align.Lead(width - line.Width), row * layout.LineHeight + layout.FontSize * TextLayout.BASELINE);
            for (int i = line.Start; i < line.End; at.X += layout.AdvanceOf(i++))
                placed.Add((layout.Letters[i], at));
        }

        using var builder = new SKTextBlobBuilder();
        foreach (var ofColor in placed.GroupBy(p => p.letter.Color))
        {
            foreach (var ofFont in ofColor.GroupBy(p => p.letter.Glyph.Typeface))
            {
                using SKFont font = Fonts.Create(ofFont.Key, layout.FontSize);
                builder.AddPositionedRun([.. ofFont.Select(p => p.letter.Glyph.Id)], font, [.. ofFont.Select(p => p.at)]);
            }
            // Build empties the builder, which lets the next colour reuse it. It returns null only
            // without runs, and a group has at least one letter.
            runs.Add((builder.Build()!, ofColor.Key));
        }
    }

    public void Draw(SKCanvas canvas, float x, float y, Color color)
    {
        // Tagged letters fade with the label: alpha 0.5 under a label at 0.5 gives 0.25.
        foreach ((SKTextBlob blob, Color? tagged) in runs)
            canvas.DrawText(blob, x, y, Brush.Fill(tagged is { } own ? own.WithAlpha(own.A * color.A) : color));
    }

    /// <summary>Draws the rim that the letters are then drawn over.</summary>
    public void DrawOutline(SKCanvas canvas, float x, float y, Color color, float width)
    {
        // A stroke lies half inside the letter's edge, so a rim of 2 takes a stroke of 4.
        foreach ((SKTextBlob blob, _) in runs)
            canvas.DrawText(blob, x, y, Brush.Stroke(color, width * 2));
    }

    public void Dispose()
    {
        foreach ((SKTextBlob blob, _) in runs)
            blob.Dispose();
    }
}
