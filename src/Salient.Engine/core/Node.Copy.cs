namespace Salient.Engine;

public sealed partial class Node
{
    /// <summary>
    /// A twin of this node and all under it, with the same local placement and with those components that offer a
    /// <see cref="Component.CopyFor"/>.
    /// </summary>
    public Node Copy(Node? newParent = null)
    {
        var twins = new Dictionary<Node, Node>();
        var root = CopyHierarchy(newParent, twins);
        Node TwinOf(Node original) => twins.GetValueOrDefault(original, original);

        foreach (var (original, twin) in twins)
        {
            foreach (var component in original.components)
            {
                if (component.CopyFor(TwinOf) is not { } copy)
                    continue;

                copy.Enabled = component.Enabled;
                twin.Add(copy);
            }
        }
        return root;
    }

    Node CopyHierarchy(Node? newParent, Dictionary<Node, Node> twins)
    {
        var twin = new Node(Name, newParent)
        {
            Layer = Layer,
            LocalPosition = LocalPosition,
            LocalRotation = LocalRotation,
            LocalScale = LocalScale,
        };
        twin.SetActive(Active);
        twins[this] = twin;
        foreach (var child in Children)
            child.CopyHierarchy(twin, twins);
        return twin;
    }
}
