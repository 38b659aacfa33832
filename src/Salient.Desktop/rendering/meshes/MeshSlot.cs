/*
 * Keeps a mesh renderer's placement, bounds and graphics card copy between changes, for culling
 * and drawing.
 */
namespace Salient.Desktop;

sealed class MeshSlot(MeshRenderer renderer) : Slot
{
    public readonly MeshRenderer renderer = renderer;
    public Vector4 toWorldX;
    public Vector4 toWorldY;
    public Vector4 toWorldZ;
    public bool mirrored;

    /// <summary>Looked up when the mesh is first seen, so that what never comes into view is never uploaded.</summary>
    public GpuMesh? gpuMesh;

    public override void Refresh()
    {
        ref readonly var toWorld = ref renderer.Node.LocalToWorld;
        var columns = Matrix4x4.Transpose(toWorld);
        (toWorldX, toWorldY, toWorldZ) = (columns.X, columns.Y, columns.Z);
        mirrored = toWorld.GetDeterminant() < 0;
        // The renderer may show another mesh by now, so the copy is looked up again.
        gpuMesh = null;

        var mesh = renderer.Mesh;
        var half = (mesh.Max - mesh.Min) / 2;
        center = Vector3.Transform(mesh.Min + half, toWorld);
        // Absolute axes turn the box's half extents into those of a world box around it, whose
        // half diagonal is the radius: (1, 2, 2) unscaled gives 3.
        radius = (Vector4.Abs(toWorld.X) * half.X + Vector4.Abs(toWorld.Y) * half.Y + Vector4.Abs(toWorld.Z) * half.Z).Length();
    }

    public override void AddTo(Sighted sighted) => sighted.Meshes.Add(this);
}
