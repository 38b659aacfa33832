namespace Salient.Game.Scenes;

/// <summary>The node layers, which decide what the battle's two views show.</summary>
public static class Layers
{
    /// <summary>Seen at every zoom.</summary>
    public const int DEFAULT = 0;

    /// <summary>Seen only at play distance: models, scenery, badges.</summary>
    public const int NEAR = 1;

    /// <summary>Seen only when zoomed out: the political atlas and its counters.</summary>
    public const int FAR = 2;

    public const int NEAR_VIEW = 1 << DEFAULT | 1 << NEAR;
    public const int FAR_VIEW = 1 << DEFAULT | 1 << FAR;

    public static void SetLayerOfAll(this Node root, int layer)
    {
        foreach (var node in root.Hierarchy())
            node.Layer = layer;
    }
}
