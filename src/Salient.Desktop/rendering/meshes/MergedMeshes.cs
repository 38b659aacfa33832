using Silk.NET.OpenGL;

namespace Salient.Desktop;

/// <summary>
/// Small meshes that only a few nodes show, placed and tinted here and drawn as one. A battlefield has hundreds of them (each
/// river bend, each country's turrets), and a call apiece would cost more than moving their vertices does.
/// </summary>
sealed class MergedMeshes(GL gl)
{
    const int MOST_INDICES = 900;

    static readonly MeshInstance asTheyAre = new(Vector4.UnitX, Vector4.UnitY, Vector4.UnitZ, Color.White, Cutoff: 0, Glow: 0);

    readonly GrowingBuffer<Vertex> vertices = new();
    readonly GrowingBuffer<int> indices = new();
    readonly GpuMesh merged = new(gl, submeshCount: 1);

    public static bool Suits(MeshBatch batch)
    {
        if (batch.Surface != Surface.Solid || batch.Instances.Count * batch.Submesh.Count > MOST_INDICES)
            return false;

        // A vertex has no room for a glow, nor for a colour brighter than white.
        foreach (ref var instance in batch.Instances.Span)
        {
            if (instance is not { Glow: 0, Tint: { R: <= 1, G: <= 1, B: <= 1 } })
                return false;
        }

        return true;
    }

    /// <summary>Takes over the instances of a batch.</summary>
    public void Absorb(MeshBatch batch)
    {
        var mesh = batch.Source!;
        var triangles = mesh.Indices.AsSpan(batch.Submesh.Start, batch.Submesh.Count);
        var (first, last) = (int.MaxValue, 0);
        foreach (var index in triangles)
            (first, last) = (Math.Min(first, index), Math.Max(last, index));

        foreach (ref var instance in batch.Instances.Span)
        {
            var shift = vertices.Count - first;
            var shifted = indices.Add(triangles.Length);
            for (var i = 0; i < triangles.Length; i++)
                shifted[i] = triangles[i] + shift;
            Place(mesh.Vertices.AsSpan(first..(last + 1)), instance);
        }

        batch.Clear();
    }

    /// <summary>One batch of all that was absorbed since the last call; null when there was nothing.</summary>
    public MeshBatch? Finish()
    {
        if (indices.Count == 0)
            return null;

        merged.Replace(vertices.Span, indices.Span);
        var batch = merged.BatchOf(0, Surface.Solid);
        batch.Submesh = new Submesh(0, indices.Count);
        batch.Instances.Add() = asTheyAre;
        vertices.Clear();
        indices.Clear();
        return batch;
    }

    static uint Tinted(uint color, uint tint)
    {
        var product = 0u;
        for (var shift = 0; shift < 32; shift += 8)
            product |= ((color >> shift & 255) * (tint >> shift & 255) + 127) / 255 << shift;
        return product;
    }

    void Place(ReadOnlySpan<Vertex> source, in MeshInstance instance)
    {
        var columns = Matrix4x4.Create(instance.ToWorldX, instance.ToWorldY, instance.ToWorldZ, Vector4.UnitW);
        var toWorld = Matrix4x4.Transpose(columns);
        Matrix4x4.Invert(columns, out var turnNormals);
        var tint = instance.Tint.Packed;
        var placed = vertices.Add(source.Length);
        for (var i = 0; i < source.Length; i++)
        {
            var (position, normal, color) = source[i];
            placed[i] = new Vertex(Vector3.Transform(position, toWorld), Vector3.TransformNormal(normal, turnNormals),
                tint == uint.MaxValue ? color : Tinted(color, tint));
        }
    }
}
