using SkiaSharp;

namespace Salient.Engine.Widgets;

/// <summary>The pixels that must be painted again, as a few rectangles that do not overlap.</summary>
sealed class Damage
{
    const int MOST_RECTANGLES = 12;

    public List<SKRectI> Rectangles { get; } = [];

    public void Add(SKRect pixels)
    {
        if (pixels.Width <= 0 || pixels.Height <= 0)
            return;

        // One more pixel all round covers soft edges and the snapping of boxes to the pixel grid.
        var added = SKRectI.Ceiling(SKRect.Inflate(pixels, 1, 1), outwards: true);
        for (int i = Rectangles.Count - 1; i >= 0; i--)
        {
            if (Rectangles[i].Contains(added))
                return;
            if (!Rectangles[i].IntersectsWith(added) && Rectangles.Count < MOST_RECTANGLES)
                continue;
            added = SKRectI.Union(added, Rectangles[i]);
            Rectangles.RemoveAt(i);
            i = Rectangles.Count;
        }
        Rectangles.Add(added);
    }
}
