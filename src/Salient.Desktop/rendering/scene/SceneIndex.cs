/*
 * Files drawables in chunks by ground square and layer, and answers which of them a view has to
 * draw. CatchUp must run before Gather, as it files what has changed since the last time; Gather
 * then asks each chunk on a wanted layer. Particle systems stand in a plain list, filtered by
 * layer but not by the frustum.
 */
namespace Salient.Desktop;

/// <summary>The scene's drawables by where they stand, so that the cost of a frame follows what is seen.</summary>
sealed class SceneIndex
{
    const float CHUNK_SIZE = 12;

    readonly Dictionary<(int X, int Z, int Layer), Chunk> chunks = [];
    readonly List<ParticleRenderer> particles = [];

    public void CatchUp()
    {
        var changed = Drawables.Changed;
        for (var i = 0; i < changed.Count; i++)
            File(changed[i]);
        Drawables.ForgetChanges();
    }

    public void Clear()
    {
        chunks.Clear();
        particles.Clear();
    }

    public void Gather(in Frustum frustum, int layerMask, Sighted sighted)
    {
        foreach (var chunk in chunks.Values)
        {
            if ((chunk.LayerBit & layerMask) != 0)
                chunk.Gather(frustum, sighted);
        }

        foreach (var system in particles)
        {
            if ((1 << system.Node.Layer & layerMask) != 0)
                sighted.Particles.Add(system);
        }
    }

    void File(Drawable drawable)
    {
        if (drawable is ParticleRenderer system)
        {
            // Removing first keeps a system that is reported twice from being listed twice.
            particles.Remove(system);
            if (system.IsRunning)
                particles.Add(system);
        }
        else if (drawable.IsRunning && Slot.Of(drawable) is { Shows: true } slot)
        {
            Place(slot, drawable.Node.Layer);
        }
        else if (drawable.RendererSlot is Slot gone)
        {
            gone.chunk?.Remove(gone);
        }
    }

    void Place(Slot slot, int layer)
    {
        // Floor keeps squares equal in size across zero: X = -1 falls in square -1, and X = 13 in
        // square 1.
        var key = (Mathf.FloorToInt(slot.center.X / CHUNK_SIZE), Mathf.FloorToInt(slot.center.Z / CHUNK_SIZE), layer);
        if (!chunks.TryGetValue(key, out var chunk))
            chunks[key] = chunk = new Chunk(layer);

        if (slot.chunk != chunk)
        {
            slot.chunk?.Remove(slot);
            chunk.Add(slot);
        }

        // Even in the same chunk the slot may have moved or grown.
        chunk.Enclose(slot);
    }
}
