using SkiaSharp;
using static Salient.Game.Art.HexSheet;

namespace Salient.Game.Art;

/// <summary>The marks on tiles that the player can act on. Each has a shape of its own as well as a colour.</summary>
public static class MarkerArt
{
    const int PIXELS = 192;

    /// <summary>A marker covers its tile at a scale of 0.455.</summary>
    const float SIZE = 1 / 0.455f;

    static readonly Color shadow = Color.Black.WithAlpha(0.55f);
    static readonly Color gold = new(1, 0.88f, 0.3f);
    static readonly Color alarm = new(1, 0.25f, 0.2f);

    public static readonly Sprite Selected = Marker("Selected", canvas => Ring(canvas, gold, 0.2f, fill: 0.6f));

    public static readonly Sprite Ready = Marker("Ready", canvas => Ring(canvas, Color.White, 0.08f, fill: 0.16f));

    public static readonly Sprite Destination = Marker("Destination", canvas => Ring(canvas, Color.White, 0.13f, fill: 0.38f));

    public static readonly Sprite Target = Marker("Target", canvas =>
    {
        Ring(canvas, alarm, 0.15f, fill: 0.22f);
        for (int corner = 0; corner < Hex.SIDES; corner++)
        {
            canvas.DrawPolygon(Brush.Fill(alarm), (-0.2f, -0.9f), (0.2f, -0.9f), (0, -0.62f));
            canvas.RotateDegrees(60);
        }
    });

    /// <summary>It is shown small, green and half clear, so only a dark edge tells it from the grass.</summary>
    public static readonly Sprite OrderTarget = Paint("Order target", canvas =>
    {
        canvas.DrawHexagon(0.8f, Brush.Stroke(Color.Black, 0.08f));
        canvas.DrawHexagon(0.76f, Brush.Fill(Color.White.WithAlpha(0.3f)));
        canvas.DrawHexagon(0.69f, Brush.Stroke(Color.White, 0.14f));
    }, PIXELS, scale: 1 / 0.3185f);

    public static readonly Sprite Objective = Paint("Objective", canvas =>
    {
        canvas.DrawCircle(0, 0, 1.14f, Brush.Stroke(Color.White, 0.2f));
        for (int quarter = 0; quarter < 4; quarter++)
        {
            canvas.RotateDegrees(quarter == 0 ? 45 : 90);
            canvas.DrawPolygon(Brush.Fill(Color.White), (-0.3f, -1.62f), (0.3f, -1.62f), (0, -1.2f));
        }
    }, PIXELS, span: 3);

    static Sprite Marker(string name, Action<SKCanvas> draw) => Paint(name, draw, PIXELS, scale: SIZE);

    /// <summary>A dark edge keeps the ring visible on snow and sand.</summary>
    static void Ring(SKCanvas canvas, Color color, float width, float fill)
    {
        float size = 0.96f - width / 2;
        canvas.DrawHexagon(size, Brush.Fill(color.WithAlpha(fill)));
        canvas.DrawHexagon(size + 0.015f, Brush.Stroke(shadow, width + 0.04f));
        canvas.DrawHexagon(size, Brush.Stroke(color, width));
    }
}
