namespace Salient.Engine;

/// <summary>A mesh made of pieces that each follow one bone. It is shared by all figures of one kind.</summary>
public sealed class Skin
{
    readonly Mesh[] pieces;

    // Figures come and go with every action; reusing their meshes keeps the graphics card from allocating each time.
    readonly Stack<Mesh> spareMeshes = [];

    /// <param name="pieces">One for each bone, drawn in that bone's own space.</param>
    /// <param name="restPlaces">Where each bone lies when the figure rests.</param>
    public Skin(string name, Mesh[] pieces, Matrix4x4[] restPlaces)
    {
        this.pieces = pieces;
        RestPlaces = restPlaces;
        Source = Assemble(name, restPlaces);
    }

    /// <summary>The figure at rest.</summary>
    public Mesh Source { get; }

    internal Matrix4x4[] RestPlaces { get; }

    internal Mesh Borrow() =>
        spareMeshes.TryPop(out var mesh) ? mesh : new Mesh(Source.Name, [.. Source.Vertices], Source.Indices);

    internal void GiveBack(Mesh mesh) => spareMeshes.Push(mesh);

    internal Mesh Assemble(string name, ReadOnlySpan<Matrix4x4> places)
    {
        var indices = new List<int>();
        var vertexCount = 0;
        foreach (var piece in pieces)
        {
            indices.AddRange(piece.Indices.Select(index => vertexCount + index));
            vertexCount += piece.Vertices.Length;
        }

        var vertices = new Vertex[vertexCount];
        Deform(vertices, places);
        return new Mesh(name, vertices, [.. indices]);
    }

    internal void Deform(Span<Vertex> vertices, ReadOnlySpan<Matrix4x4> places)
    {
        var written = 0;
        for (var bone = 0; bone < pieces.Length; bone++)
        {
            foreach (var (position, normal, color) in pieces[bone].Vertices)
            {
                var turnedNormal = Vector3.TransformNormal(normal, places[bone]).Normalized();
                vertices[written++] = new Vertex(Vector3.Transform(position, places[bone]), turnedNormal, color);
            }
        }
    }
}
