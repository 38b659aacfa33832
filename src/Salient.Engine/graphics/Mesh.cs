using System.Runtime.InteropServices;

namespace Salient.Engine;

/// <param name="Color">A <see cref="Engine.Color.Packed"/> colour, multiplied with the material's.</param>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, uint Color);

/// <summary>The run of a mesh's indices that one material draws.</summary>
public readonly record struct Submesh(int Start, int Count);

/// <summary>Triangles, shared by every node that shows them. Seen from its front, triangle a, b, c has the normal (b - a) x (c - a).</summary>
public sealed class Mesh
{
    public Mesh(string name, Vertex[] vertices, int[] indices, Submesh[]? submeshes = null)
    {
        Name = name;
        Vertices = vertices;
        Indices = indices;
        Submeshes = submeshes ?? [new Submesh(0, indices.Length)];
        Measure();
    }

    public string Name { get; }
    public Vertex[] Vertices { get; }
    public int[] Indices { get; }
    public Submesh[] Submeshes { get; }
    public Vector3 Min { get; private set; }
    public Vector3 Max { get; private set; }

    /// <summary>Rises with every <see cref="VerticesChanged"/>, so that the renderer uploads the mesh again.</summary>
    public int Version { get; private set; }

    public void VerticesChanged()
    {
        Version++;
        Measure();
    }

    void Measure()
    {
        Min = Max = Vertices.Length > 0 ? Vertices[0].Position : Vector3.Zero;
        foreach (ref readonly var vertex in Vertices.AsSpan())
        {
            Min = Vector3.Min(Min, vertex.Position);
            Max = Vector3.Max(Max, vertex.Position);
        }
    }
}
