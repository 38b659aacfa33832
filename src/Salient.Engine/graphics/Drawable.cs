namespace Salient.Engine;

/// <summary>A component that describes something to draw. It is drawn while it <see cref="Component.IsRunning"/>.</summary>
public abstract class Drawable : Component
{
    internal bool listedAsChanged;

    /// <summary>The renderer's own bookkeeping for this drawable.</summary>
    public object? RendererSlot { get; set; }

    protected override void OnEnable() => Drawables.NoteChange(this);
    protected override void OnDisable() => Drawables.NoteChange(this);

    protected internal void MarkChanged()
    {
        if (IsRunning)
            Drawables.NoteChange(this);
    }

    protected void Change<T>(ref T slot, T value)
    {
        if (EqualityComparer<T>.Default.Equals(slot, value))
            return;

        slot = value;
        MarkChanged();
    }
}

/// <summary>How the renderer keeps up with the scene without walking it.</summary>
public static class Drawables
{
    static readonly List<Drawable> changed = [];

    /// <summary>
    /// What appeared, vanished, moved or changed its looks since the last drawn frame. A move is reported again only once the
    /// node's <see cref="Node.LocalToWorld"/> has been read.
    /// </summary>
    public static IReadOnlyList<Drawable> Changed => changed;

    public static void ForgetChanges()
    {
        foreach (var drawable in changed)
            drawable.listedAsChanged = false;
        changed.Clear();
    }

    internal static void NoteChange(Drawable drawable)
    {
        if (drawable.listedAsChanged)
            return;

        drawable.listedAsChanged = true;
        changed.Add(drawable);
    }
}
