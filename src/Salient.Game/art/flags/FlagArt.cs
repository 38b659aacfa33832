using SkiaSharp;

namespace Salient.Game.Art;

/// <summary>
/// Paints a flag from the layers that the country catalog gives it, on a cloth of 60 by 40 (see docs/content.md).
/// </summary>
public static class FlagArt
{
    const float WIDTH = 60;
    const float HEIGHT = 40;
    const string CLOTH = "M0 0 h60 v40 h-60z";

    /// <exception cref="System.Text.Json.JsonException">A layer cannot be read.</exception>
    public static Sprite Paint(string name, IEnumerable<string> layers)
    {
        var strokes = layers.Select(text => Read(new Layer(text))).ToList();
        return Drawings.Sprite(name, WIDTH, HEIGHT, 2, p => p.Inside(CLOTH, cloth =>
        {
            strokes.ForEach(stroke => stroke(cloth));
            cloth.Fade(0x14FFFFFF, 0x1C000000, CLOTH);
            cloth.Line(0x50000000, 1.2f, CLOTH);
        }));
    }

    static Action<Pen> Read(Layer layer) => layer.Kind switch
    {
        "rows" => Bands(layer.Colors(), HEIGHT, (p, dye, from) => p.Box(dye, 0, from, WIDTH, HEIGHT)),
        "columns" => Bands(layer.Colors(), WIDTH, (p, dye, from) => p.Box(dye, from, 0, WIDTH, HEIGHT)),
        "union" => Union(layer.Number(), layer.Number(), layer.Number(), layer.Number()),
        "nordic" => Nordic(layer.Color(), layer.Number()),
        _ => layer.ReadShape(),
    };

    // Each band runs on to the far edge, under the later ones, so that no seam shows between two of them.
    static Action<Pen> Bands(SKColor[] dyes, float length, Action<Pen, SKColor, float> band) => p =>
    {
        for (int index = 0; index < dyes.Length; index++)
            band(p, dyes[index], length * index / dyes.Length);
    };

    static Action<Pen> Nordic(SKColor dye, float width) => p => p.Line(dye, width, "M22 0 v40 M0 20 h60");

    static Action<Pen> Union(float x, float y, float width, float height) => p =>
        p.Inside($"M{x} {y} h{width} v{height} h{-width}z", canton =>
        {
            string saltire = $"M{x} {y} l{width} {height} m0 {-height} l{-width} {height}";
            string cross = $"M{x + width / 2} {y} v{height} M{x} {y + height / 2} h{width}";
            canton.Box(Layer.Dyes["navy"], x, y, width, height);
            canton.Line(Layer.Dyes["white"], height * 0.18f, saltire);
            canton.Line(Layer.Dyes["red"], height * 0.07f, saltire);
            canton.Line(Layer.Dyes["white"], height * 0.33f, cross);
            canton.Line(Layer.Dyes["red"], height * 0.2f, cross);
        });
}
