using System.Runtime.InteropServices;

namespace Salient.Desktop;

/// <summary>The drawables of one layer on one square of the ground, which a view takes or leaves together.</summary>
sealed class Chunk(int layer)
{
    readonly List<Slot> slots = [];
    Vector3 min;
    Vector3 max;

    public int LayerBit { get; } = 1 << layer;

    public void Add(Slot slot)
    {
        if (slots.Count == 0)
            min = max = slot.center;

        (slot.chunk, slot.indexInChunk) = (this, slots.Count);
        slots.Add(slot);
    }

    public void Remove(Slot slot)
    {
        var last = slots[^1];
        slots[slot.indexInChunk] = last;
        last.indexInChunk = slot.indexInChunk;
        slots.RemoveAt(slots.Count - 1);
        slot.chunk = null;
    }

    /// <summary>The bounds only ever grow: too large a chunk costs a few more tests, never a wrong picture.</summary>
    public void Enclose(Slot slot)
    {
        min = Vector3.Min(min, slot.center - new Vector3(slot.radius));
        max = Vector3.Max(max, slot.center + new Vector3(slot.radius));
    }

    public void Gather(in Frustum frustum, Sighted sighted)
    {
        if (slots.Count == 0 || !frustum.Touches((min + max) / 2, Vector3.Distance(min, max) / 2))
            return;

        foreach (var slot in CollectionsMarshal.AsSpan(slots))
        {
            if (frustum.Touches(slot.center, slot.radius))
                slot.AddTo(sighted);
        }
    }
}
