namespace Salient.Engine;

/// <summary>
/// A behaviour or a picture on a node. It lives through four moments: created (when it is added), started (before its
/// first frame step), each frame, and destroyed.
/// </summary>
public abstract class Component
{
    List<Sequence>? sequences;
    bool attached;

    internal bool started;
    internal bool inFrameList;

    /// <summary>Where <see cref="Sight"/> has filed this component, and whether it is to be filed again.</summary>
    internal (int X, int Z)? square;
    internal bool awaitingSquare;

    public Node Node { get; private set; } = null!;
    public bool IsAlive { get; private set; } = true;

    /// <summary>Whether the component is enabled on a node that is shown.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>A disabled component is neither stepped nor drawn; its sequences go on.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            RefreshRunning();
        }
    } = true;

    /// <summary>
    /// Whether this component's steps only change how things look, close around its node. Then it is stepped only while its
    /// node is in sight of the main camera, and rests elsewhere. Once set, it stays so.
    /// </summary>
    public bool StepsOnlyInSight
    {
        get;
        set
        {
            if (field || !value)
                return;

            field = true;
            if (inFrameList)
                Lifecycle.NoteStopped(this);
        }
    }

    /// <summary>
    /// Makes this the one component of its kind for the whole run, on a node that outlives scenes. A later one is disabled and
    /// its node destroyed, and false is returned.
    /// </summary>
    protected bool ClaimOnly<T>(ref T? instance)
        where T : Component
    {
        if (instance != null)
        {
            Enabled = false;
            Node.Destroy();
            return false;
        }

        instance = (T)this;
        Node.OutlivesScene = true;
        return true;
    }

    /// <summary>Gives up what <see cref="ClaimOnly"/> claimed, if this component holds it.</summary>
    protected void ReleaseOnly<T>(ref T? instance)
        where T : Component
    {
        if (instance == this)
            instance = null;
    }

    /// <summary>Starts a sequence, which runs up to its first wait at once and ends with this component.</summary>
    public Sequence Run(IEnumerable<Wait> steps)
    {
        var sequence = new Sequence(steps);
        if (!IsAlive)
        {
            sequence.Stop();
            return sequence;
        }

        sequences ??= [];
        sequences.RemoveAll(static other => other.IsDone);
        sequences.Add(sequence);
        Scheduler.Start(sequence);
        return sequence;
    }

    public void StopAllSequences()
    {
        if (sequences is not { } running)
            return;

        sequences = null;
        foreach (var sequence in running)
            sequence.Stop();
    }

    /// <summary>Takes this component off its node before the frame is drawn.</summary>
    public void Destroy() => Lifecycle.Doom(this);

    protected virtual void OnCreate() { }
    protected virtual void OnEnable() { }
    protected internal virtual void OnStart() { }
    protected internal virtual void OnFrame() { }
    protected virtual void OnDisable() { }
    protected virtual void OnDestroy() { }

    /// <summary>This component's twin on a copied node, or null when copies go without it.</summary>
    /// <param name="twinOf">Gives the copy of a node of the copied hierarchy.</param>
    protected internal virtual Component? CopyFor(Func<Node, Node> twinOf) => null;

    internal void Attach(Node node)
    {
        Node = node;
        OnCreate();
        attached = true;
        RefreshRunning();
    }

    internal void Detach()
    {
        if (!IsAlive)
            return;

        IsAlive = false;
        StopAllSequences();
        try
        {
            RefreshRunning();
            OnDestroy();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    internal void RefreshRunning()
    {
        var running = attached && IsAlive && Enabled && Node.ActiveInHierarchy;
        if (running == IsRunning)
            return;

        IsRunning = running;
        if (running)
        {
            Lifecycle.Wake(this);
            OnEnable();
        }
        else
        {
            Lifecycle.NoteStopped(this);
            OnDisable();
        }
    }
}
