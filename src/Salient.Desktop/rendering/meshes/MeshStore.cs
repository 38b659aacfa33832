/*
 * Creates a graphics card copy of each mesh on first request and frees it once the garbage
 * collector has taken the mesh.
 */
using System.Runtime.CompilerServices;
using Silk.NET.OpenGL;

namespace Salient.Desktop;

/// <summary>Keeps a mesh on the graphics card for as long as the game keeps the mesh.</summary>
sealed class MeshStore(GL gl)
{
    readonly ConditionalWeakTable<Mesh, GpuMesh> byMesh = [];
    /// <summary>
    /// The weak table's entry goes with its mesh, so this list holds on to the copy until Free has
    /// been called.
    /// </summary>
    readonly List<(WeakReference Source, GpuMesh Copy)> uploaded = [];
    int collectionsSeen;

    public int Count => uploaded.Count;

    public GpuMesh CopyOf(Mesh mesh)
    {
        if (byMesh.TryGetValue(mesh, out var copy))
            return copy;

        copy = new GpuMesh(gl, mesh.Submeshes.Length);
        byMesh.Add(mesh, copy);
        uploaded.Add((new WeakReference(mesh), copy));
        return copy;
    }

    public void FreeCollected()
    {
        // Without a collection since the last look, no mesh can have gone.
        if (collectionsSeen == GC.CollectionCount(0))
            return;

        collectionsSeen = GC.CollectionCount(0);
        for (var i = uploaded.Count - 1; i >= 0; i--)
        {
            if (uploaded[i].Source.IsAlive)
                continue;

            uploaded[i].Copy.Free();
            uploaded.RemoveAt(i);
        }
    }
}
