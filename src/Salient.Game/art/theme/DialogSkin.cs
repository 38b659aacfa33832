/*
 * Paints a dialog's frame in layers, each over the last: panel, title band, rule, stud, corners.
 * The band, stud and corners take their places from the box inset by one unit, which keeps them
 * within the panel's edge.
 */
using SkiaSharp;

namespace Salient.Game.Art;

/// <summary>The frame of a dialog: a dark band for the title, a brass rule with a stud under it, and brass corners.</summary>
sealed record DialogSkin(float HeaderHeight) : WidgetSkin
{
    const float CORNER = 18;
    const float STUD = 3.5f;

    static readonly BoxSkin frame = Theme.PanelSkin with { Shadow = 24, ShadowColor = Color.Black.WithAlpha(0.65f) };

    public override float Overhang => frame.Overhang;

    public override void Paint(SKCanvas canvas, SKRect box)
    {
        frame.Paint(canvas, box);
        // Only the top and sides are inset: with a header of 60 the band runs from 1 to 60.
        SKRect band = SKRect.Inflate(box, -1, -1) with { Bottom = box.Top + HeaderHeight };
        using var shape = new SKRoundRect();
        var round = new SKPoint(frame.Radius - 1, frame.Radius - 1);
        // Radii go clockwise from the top left, so the bottom corners stay square against the
        // rule.
        shape.SetRectRadii(band, [round, round, default, default]);
        canvas.DrawRoundRect(shape, Brush.Gradient(band, Theme.Ink.WithAlpha(0.35f), Theme.Ink.WithAlpha(0.8f)));
        new BoxSkin(Theme.Brass.WithAlpha(0.55f)).Paint(canvas, band with { Top = band.Bottom - 1 });
        PaintStud(canvas, new SKPoint(band.MidX, band.Bottom - 0.5f));
        PaintCorners(canvas, SKRect.Inflate(box, -1, -1));
    }

    static void PaintStud(SKCanvas canvas, SKPoint center)
    {
        canvas.Save();
        canvas.Translate(center);
        canvas.RotateDegrees(45);
        canvas.DrawRect(-STUD, -STUD, 2 * STUD, 2 * STUD, Brush.Fill(Theme.Gold));
        canvas.Restore();
    }

    static void PaintCorners(SKCanvas canvas, SKRect rim)
    {
        canvas.Save();
        // The two clips cut out the middle columns, then the middle rows, leaving only the corners
        // of the outline drawn next.
        canvas.ClipRect(SKRect.Inflate(rim, -CORNER, CORNER), SKClipOperation.Difference);
        canvas.ClipRect(SKRect.Inflate(rim, CORNER, -CORNER), SKClipOperation.Difference);
        canvas.DrawRoundRect(rim, frame.Radius - 1, frame.Radius - 1, Brush.Stroke(Theme.Brass, 2));
        canvas.Restore();
    }
}
