namespace Salient.Game.Art;

/// <summary>Finishing touches that keep scenery in the background, behind the armies.</summary>
static class Daylight
{
    /// <summary>
    /// Leans every normal toward the sky. Small things then take less shade, and read as soft shapes rather than dark specks.
    /// </summary>
    public static Mesh Softened(this Mesh mesh, float amount)
    {
        foreach (ref var vertex in mesh.Vertices.AsSpan())
            vertex = vertex with { Normal = (vertex.Normal + Vector3.UnitY * amount).Normalized() };
        return mesh;
    }

    /// <summary>
    /// Splits off what lies flat below a height as a first submesh, recoloured to be drawn in the ground's own material. Such
    /// patches then follow the ground as it blends with its neighbours; they can only be darker than it.
    /// </summary>
    public static Mesh WithGroundPatches(this Mesh mesh, float height, Color ground)
    {
        var triangles = mesh.Indices.Chunk(3).ToLookup(corners => corners.All(index => mesh.Vertices[index].Position.Y < height));
        int[] patches = [.. triangles[true].SelectMany(corners => corners)];
        int[] raised = [.. triangles[false].SelectMany(corners => corners)];

        Vertex[] vertices = [.. mesh.Vertices];
        foreach (int index in patches)
        {
            uint packed = mesh.Vertices[index].Color;
            float Share(int channel, float whole) => (packed >> 8 * channel & 255) / 255f / whole;
            vertices[index] =
                vertices[index] with { Color = new Color(Share(0, ground.R), Share(1, ground.G), Share(2, ground.B)).Packed };
        }
        return new Mesh(mesh.Name, vertices, [.. patches, .. raised],
            [new(0, patches.Length), new(patches.Length, raised.Length)]);
    }
}
