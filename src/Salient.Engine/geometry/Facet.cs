namespace Salient.Engine;

/// <summary>One convex, evenly coloured face of a mesh being built.</summary>
readonly record struct Facet(Vector3[] Corners, Vector3 Normal, Color Color)
{
    public static Facet Placed(Vector3[] outline, Matrix4x4 place, Color color)
    {
        var corners = new Vector3[outline.Length];
        for (int i = 0; i < corners.Length; i++)
            corners[i] = Vector3.Transform(outline[i], place);

        // A mirror image would otherwise face inward.
        if (place.GetDeterminant() < 0)
            Array.Reverse(corners);
        return new Facet(corners, Vector3.Normalize(Polygon.AreaNormal(corners)), color);
    }

    /// <summary>The facet in up to three pieces: before, within and beyond a slab, the middle one repainted.</summary>
    public IEnumerable<Facet> Striped(Vector3 across, float from, float to, Color paint)
    {
        var within = Polygon.Beyond(Polygon.Beyond(Corners, across, from), -across, -to);
        if (within.Length < 3)
            return [this];

        Facet[] pieces =
        [
            this with { Corners = Polygon.Beyond(Corners, -across, -from) },
            this with { Corners = within, Color = paint },
            this with { Corners = Polygon.Beyond(Corners, across, to) },
        ];
        return pieces.Where(piece => piece.Corners.Length >= 3);
    }
}
