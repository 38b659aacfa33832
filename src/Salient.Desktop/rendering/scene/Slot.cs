namespace Salient.Desktop;

/// <summary>What the renderer remembers of a drawable between its changes.</summary>
abstract class Slot
{
    public Chunk? chunk;
    public int indexInChunk;

    /// <summary>The middle of a sphere that holds all of the drawable.</summary>
    public Vector3 center;

    public float radius;

    /// <summary>The slot of a mesh or a sprite, brought up to date. Particles have none: they are read in every frame.</summary>
    public static Slot? Of(Drawable drawable)
    {
        var slot = (Slot?)(drawable.RendererSlot ??= drawable switch
        {
            MeshRenderer mesh => new MeshSlot(mesh),
            SpriteRenderer sprite => new SpriteSlot(sprite),
            _ => null,
        });
        slot?.Refresh();
        return slot;
    }

    /// <summary>Whether there is anything to see.</summary>
    public virtual bool Shows => true;

    public abstract void Refresh();

    public abstract void AddTo(Sighted sighted);
}
