namespace Salient.Engine;

/// <summary>One object of a scene: a place in the hierarchy, a placement in the world, and components.</summary>
public sealed partial class Node
{
    /// <summary>The hidden parent of every node that has none.</summary>
    internal static readonly Node world = new();

    Node? parent;
    Node? firstChild;
    Node? lastChild;
    Node? nextSibling;
    Node? previousSibling;
    Component[] components = [];

    Node() => Name = "World";

    public Node(string name, Node? parent = null)
    {
        Name = name;
        Layer = parent?.Layer ?? 0;
        Link(parent ?? world);
        ActiveInHierarchy = this.parent!.ActiveInHierarchy;
    }

    public string Name { get; set; }

    /// <summary>Which cameras see this node, 0 to 31. A new node starts on its parent's layer.</summary>
    public int Layer
    {
        get;
        set
        {
            field = value;
            NotifyMoved();
        }
    }

    public bool IsAlive { get; private set; } = true;
    public bool Active { get; private set; } = true;
    public bool ActiveInHierarchy { get; private set; } = true;

    /// <summary>A node without a parent that has this set survives scene changes.</summary>
    public bool OutlivesScene { get; set; }

    public Node? Parent => parent == world ? null : parent;
    public ReadOnlySpan<Component> Components => components;

    /// <summary>The direct children. The one being visited may be moved or destroyed meanwhile.</summary>
    public IEnumerable<Node> Children
    {
        get
        {
            for (var child = firstChild; child != null;)
            {
                var next = child.nextSibling;
                yield return child;
                child = next;
            }
        }
    }

    /// <summary>This node and all under it, switched off or not, parents before their children.</summary>
    public IEnumerable<Node> Hierarchy()
    {
        List<Node> found = [];
        Collect(found);
        return found;
    }

    public Node? Find(string childName) => Children.FirstOrDefault(child => child.Name == childName);

    public T Add<T>(T component) where T : Component
    {
        components = [.. components, component];
        component.Attach(this);
        return component;
    }

    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    /// <summary>Every component of a kind on this node and under it, switched off or not.</summary>
    public IEnumerable<T> GetAll<T>() where T : class
    {
        foreach (var node in Hierarchy())
        {
            foreach (var component in node.components)
            {
                if (component is T match)
                    yield return match;
            }
        }
    }

    public void SetParent(Node? newParent, bool keepWorldPlacement = true)
    {
        if (!IsAlive)
            return;

        var (position, rotation, scale) = keepWorldPlacement ? (Position, Rotation, WorldScale) : default;
        Unlink();
        Link(newParent ?? world);
        Invalidate();
        if (keepWorldPlacement)
        {
            Position = position;
            Rotation = rotation;
            LocalScale = scale / parent!.WorldScale;
        }
        RefreshActive();
    }

    /// <summary>Shows or hides the node with all under it. Switching off ends the sequences of its components.</summary>
    public void SetActive(bool active)
    {
        Active = active;
        RefreshActive();
    }

    /// <summary>Removes the node with all under it, before the frame is drawn or after some seconds of game time.</summary>
    public void Destroy(float delay = 0) => Lifecycle.Doom(this, delay);

    /// <summary>Removes the node at once, for scaffolding that nobody else has seen.</summary>
    public void DestroyNow()
    {
        if (!IsAlive)
            return;

        IsAlive = false;
        ActiveInHierarchy = false;
        Unlink();
        foreach (var component in components)
            component.Detach();
        while (firstChild != null)
            firstChild.DestroyNow();
    }

    public override string ToString() => Name;

    internal void Remove(Component component) => components = Array.FindAll(components, other => other != component);

    void Collect(List<Node> found)
    {
        found.Add(this);
        for (var child = firstChild; child != null; child = child.nextSibling)
            child.Collect(found);
    }

    void RefreshActive()
    {
        var shown = IsAlive && Active && parent!.ActiveInHierarchy;
        if (shown == ActiveInHierarchy)
            return;

        ActiveInHierarchy = shown;
        foreach (var component in components)
        {
            if (!shown)
                component.StopAllSequences();
            component.RefreshRunning();
        }
        for (var child = firstChild; child != null; child = child.nextSibling)
            child.RefreshActive();
    }

    void Link(Node newParent)
    {
        parent = newParent;
        previousSibling = newParent.lastChild;
        (previousSibling == null ? ref newParent.firstChild : ref previousSibling.nextSibling) = this;
        newParent.lastChild = this;
    }

    void Unlink()
    {
        (previousSibling == null ? ref parent!.firstChild : ref previousSibling.nextSibling) = nextSibling;
        (nextSibling == null ? ref parent!.lastChild : ref nextSibling.previousSibling) = previousSibling;
        (parent, previousSibling, nextSibling) = (world, null, null);
    }
}
