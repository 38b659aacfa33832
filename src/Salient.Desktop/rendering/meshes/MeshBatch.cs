using System.Runtime.InteropServices;

namespace Salient.Desktop;

/// <summary>What sets one draw call of a submesh apart from another. Batches are drawn in the order of these values.</summary>
[Flags]
enum Surface
{
    Solid = 0,
    Mirrored = 1,
    Dissolving = 2,
    Water = 4,

    /// <summary>As large as the table under the map, and drawn after what hides it, which spares shading those pixels.</summary>
    Backdrop = 8,

    Transparent = 16,

    /// <summary>Takes the sun's shadows; a trait of the whole view.</summary>
    Shadowed = 32,
}

/// <summary>One node's share of a draw call. Mirrors the instance inputs of mesh.vert.</summary>
[StructLayout(LayoutKind.Sequential)]
record struct MeshInstance(Vector4 ToWorldX, Vector4 ToWorldY, Vector4 ToWorldZ, Color Tint, float Cutoff, float Glow);

/// <summary>All the nodes in view that show one submesh on one kind of surface.</summary>
sealed class MeshBatch(GpuMesh mesh, Surface surface)
{
    public GpuMesh Mesh { get; } = mesh;
    public Surface Surface { get; } = surface;
    public GrowingBuffer<MeshInstance> Instances { get; } = new();
    public Submesh Submesh { get; set; }

    /// <summary>Held only while the batch is being filled, so that a forgotten mesh can be collected.</summary>
    public Mesh? Source { get; set; }

    public void Clear()
    {
        Instances.Clear();
        Source = null;
    }
}
