/*
 * Each ray is the same triangle with its tip on the focus, drawn again after the canvas turns,
 * under one radial gradient that reaches zero alpha at REACH.
 */
using SkiaSharp;

namespace Salient.Game.Art;

/// <summary>Golden rays that spread from a point on the middle line and fade with the distance.</summary>
sealed record SunburstSkin(float FocusY) : WidgetSkin
{
    const int RAYS = 24;
    const float REACH = 620;
    /// <summary>
    /// At REACH a ray spans about 7.4 of the 15 degrees between rays, so light and gap are nearly
    /// equal.
    /// </summary>
    const float HALF_WIDTH = 40;

    public override void Paint(SKCanvas canvas, SKRect box)
    {
        canvas.Save();
        canvas.ClipRect(box);
        canvas.Translate(box.MidX, box.Top + FocusY);
        using var light = SKShader.CreateRadialGradient(
            default, REACH, [Theme.Gold.WithAlpha(0.2f), Theme.Gold.WithAlpha(0)], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = light, IsAntialias = true };
        for (var ray = 0; ray < RAYS; ray++)
        {
            canvas.DrawPolygon(paint, (0, 0), (REACH, -HALF_WIDTH), (REACH, HALF_WIDTH));
            canvas.RotateDegrees(360f / RAYS);
        }
        canvas.Restore();
    }
}
