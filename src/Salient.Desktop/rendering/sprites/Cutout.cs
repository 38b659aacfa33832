using SkiaSharp;

namespace Salient.Desktop;

/// <summary>
/// The part of a picture that is worth drawing, as up to six wedges around its middle. Most of the screen is covered, several
/// times over, by sprites of hexagons and their rims; on software OpenGL their empty pixels would cost more than all the meshes.
/// </summary>
static class Cutout
{
    const int WEDGES = 6;

    /// <summary>How many pixels a smoothly sampled picture bleeds beyond what is painted.</summary>
    const float BLEED = 1.25f;

    /// <summary>Below this size, or above this share of the whole, the extra triangles cost more than they save.</summary>
    const int SMALLEST_PICTURE = 56;

    const float LARGEST_SHARE = 0.8f;

    /// <summary>Four corners to a piece, in the order of a triangle strip, as shares of the size from the top left.</summary>
    public static readonly Vector2[] Whole = [new(0, 0), new(1, 0), new(0, 1), new(1, 1)];

    static readonly Vector2[] bisectors = [.. Enumerable.Range(0, WEDGES).Select(wedge => Toward(wedge))];

    /// <param name="overhang">How many pixels a piece may reach beyond the picture.</param>
    public static Vector2[] Of(SKPixmap picture, float overhang)
    {
        if (Math.Min(picture.Width, picture.Height) < SMALLEST_PICTURE)
            return Whole;

        var size = new Vector2(picture.Width, picture.Height);
        var bands = PaintedBands(picture);
        List<Vector2> corners = [];
        var area = 0f;
        for (var wedge = 0; wedge < WEDGES; wedge++)
        {
            if (bands[wedge].IsEmpty)
                continue;

            // Neighbouring wedges share their corners, so that no crack opens between them.
            var start = bands[wedge].Joined(bands[(wedge + WEDGES - 1) % WEDGES]);
            var end = bands[wedge].Joined(bands[(wedge + 1) % WEDGES]);
            var (startRay, endRay) = (RayBefore(wedge), RayBefore((wedge + 1) % WEDGES));
            corners.AddRange(startRay * start.Inner, startRay * start.Outer, endRay * end.Inner, endRay * end.Outer);
            area += (start.Outer * end.Outer - start.Inner * end.Inner) * MathF.Tan(MathF.PI / WEDGES);
        }

        var room = size / 2 + new Vector2(overhang);
        if (area > LARGEST_SHARE * size.X * size.Y || corners.Exists(corner => Vector2.GreaterThanAny(Vector2.Abs(corner), room)))
            return Whole;
        return [.. corners.Select(corner => corner / size + new Vector2(0.5f))];
    }

    static Vector2 Toward(float wedge) => new(float.CosPi(2 * wedge / WEDGES), float.SinPi(2 * wedge / WEDGES));

    /// <summary>The corner of a wedge's side that lies 1 from the middle.</summary>
    static Vector2 RayBefore(int wedge) => Toward(wedge - 0.5f) / float.CosPi(1f / WEDGES);

    static Band[] PaintedBands(SKPixmap picture)
    {
        var bands = Enumerable.Repeat(new Band(float.MaxValue, 0), WEDGES).ToArray();
        var pixels = picture.GetPixelSpan<uint>();
        var (width, height) = (picture.Width, picture.Height);
        Span<float> reaches = stackalloc float[WEDGES];
        for (var i = 0; i < width * height; i++)
        {
            if (pixels[i] == 0)
                continue;

            var offset = new Vector2(i % width - (width - 1) / 2f, i / width - (height - 1) / 2f);
            var farthest = 0f;
            for (var wedge = 0; wedge < WEDGES; wedge++)
                farthest = Math.Max(farthest, reaches[wedge] = Vector2.Dot(offset, bisectors[wedge]));

            // A pixel lies in the wedge along which it reaches farthest, and bleeds into those that come close.
            for (var wedge = 0; wedge < WEDGES; wedge++)
            {
                if (reaches[wedge] >= farthest - 2 * BLEED)
                    bands[wedge] = bands[wedge].Joined(new Band(Math.Max(0, farthest - BLEED), farthest + BLEED));
            }
        }

        return bands;
    }

    /// <summary>Between which distances from the middle a wedge is painted.</summary>
    readonly record struct Band(float Inner, float Outer)
    {
        public bool IsEmpty => Inner > Outer;

        public Band Joined(Band other) => new(Math.Min(Inner, other.Inner), Math.Max(Outer, other.Outer));
    }
}
