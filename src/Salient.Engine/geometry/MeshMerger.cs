using System.Runtime.CompilerServices;

namespace Salient.Engine;

/// <summary>Bakes placed meshes into one, with a submesh for each material.</summary>
public static class MeshMerger
{
    /// <summary>
    /// The renderers' meshes where they stand in the world. Materials keep the order in which they are first met.
    /// </summary>
    public static (Mesh Mesh, Material[] Materials) Merge(string name, IReadOnlyList<MeshRenderer> parts)
    {
        var vertices = new Vertex[parts.Sum(part => part.Mesh.Vertices.Length)];
        var groups = new OrderedDictionary<Material, List<int>>();
        int first = 0;
        foreach (var part in parts)
        {
            var mesh = part.Mesh;
            var placement = part.Node.LocalToWorld;
            Place(mesh.Vertices, placement, vertices.AsSpan(first));
            for (int submesh = 0; submesh < mesh.Submeshes.Length; submesh++)
            {
                if (!groups.TryGetValue(part.MaterialOf(submesh), out var indices))
                    groups[part.MaterialOf(submesh)] = indices = [];

                var (start, count) = mesh.Submeshes[submesh];
                indices.EnsureCapacity(indices.Count + count);
                foreach (int index in mesh.Indices.AsSpan(start, count))
                    indices.Add(first + index);

                // A mirror turns triangles inside out.
                if (placement.GetDeterminant() < 0)
                    indices.Reverse(indices.Count - count, count);
            }
            first += mesh.Vertices.Length;
        }

        var merged = new List<int>(groups.Values.Sum(indices => indices.Count));
        var submeshes = new List<Submesh>();
        foreach (var indices in groups.Values)
        {
            submeshes.Add(new Submesh(merged.Count, indices.Count));
            merged.AddRange(indices);
        }
        return (new Mesh(name, vertices, [.. merged], [.. submeshes]), [.. groups.Keys]);
    }

    // Loading a large map places a million vertices, long before the runtime would get round to optimising this.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static void Place(Vertex[] vertices, Matrix4x4 placement, Span<Vertex> placed)
    {
        var forNormals = Matrix4x4.Invert(placement, out var inverse) ? Matrix4x4.Transpose(inverse) : placement;
        for (int i = 0; i < vertices.Length; i++)
        {
            var (position, normal, color) = vertices[i];
            var facing = Vector3.TransformNormal(normal, forNormals).Normalized();
            placed[i] = new Vertex(Vector3.Transform(position, placement), facing, color);
        }
    }
}
