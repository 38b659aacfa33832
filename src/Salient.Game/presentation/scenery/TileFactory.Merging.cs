using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;

namespace Salient.Game.Presentation;

public static partial class TileFactory
{
    /// <summary>The name of a part that is to stay as it is.</summary>
    public const string IGNORE_COMBINE = "ignore_combine";

    /// <summary>Parts of these names move or change, so they stay out of a merge.</summary>
    static readonly HashSet<string> looseParts = [IGNORE_COMBINE, "OilPumpJack", "oilwell", "Arm", "Pipe", "BackPipe"];

    static readonly Dictionary<long, (Mesh Mesh, Material[] Materials)> merges = [];

    /// <summary>
    /// Merges a model and its parts into one mesh on its root, with a submesh for each material. Placements are taken in the
    /// world, so a model is merged where it was made and moved afterwards.
    /// </summary>
    [return: NotNullIfNotNull(nameof(root))]
    public static Node? CombineMeshes(Node? root)
    {
        if (root is null || root.Name == IGNORE_COMBINE)
            return root;

        long key = HashHierarchy(root);
        if (!merges.TryGetValue(key, out var merged))
        {
            List<MeshRenderer> parts = [.. ShownRenderers(root).Where(part => !looseParts.Contains(part.Node.Name))];
            merges[key] = merged = MeshMerger.Merge(root.Name + "_Combined", parts);
        }

        var renderer = root.Get<MeshRenderer>() ?? root.Add(new MeshRenderer(merged.Mesh));
        renderer.Mesh = merged.Mesh;
        renderer.Materials = [.. merged.Materials];
        foreach (var part in root.Children)
        {
            if (!looseParts.Contains(part.Name) && !HoldsEffects(part))
                part.DestroyNow();
        }
        return root;
    }

    /// <summary>The same for models whose parts show the same meshes in the same materials at the same places.</summary>
    public static long HashHierarchy(Node root)
    {
        long hash = 17;
        foreach (var part in ShownRenderers(root))
        {
            var (position, rotation, scale) = (part.Node.LocalPosition, part.Node.LocalRotation, part.Node.LocalScale);
            hash = Mix(Mix(hash, part.Mesh.Vertices.Length), RuntimeHelpers.GetHashCode(part.Mesh));
            hash = Mix(hash, Hash([position.X, position.Y, position.Z, scale.X, scale.Y, scale.Z]));
            hash = Mix(hash, rotation.GetHashCode());
            foreach (var material in part.Materials)
                hash = Mix(hash, RuntimeHelpers.GetHashCode(material));
        }
        return hash;
    }

    public static int Hash(ReadOnlySpan<float> values)
    {
        var hash = new HashCode();
        foreach (float value in values)
            hash.Add(value);
        return hash.ToHashCode();
    }

    /// <summary>Keys are 64 bits wide because two shapes under one key would put the wrong scenery on a tile.</summary>
    static long Mix(long hash, int value) => (hash ^ (uint)value) * 0x100000001B3;

    static List<MeshRenderer> ShownRenderers(Node root)
    {
        var found = new List<MeshRenderer>(3);
        Collect(root);
        return found;

        void Collect(Node node)
        {
            if (!node.Active)
                return;
            if (node.Get<MeshRenderer>() is { } renderer)
                found.Add(renderer);
            foreach (var child in node.Children)
                Collect(child);
        }
    }

    static bool HoldsEffects(Node part) => part.Get<ParticleSource>() is not null || part.Children.Any(HoldsEffects);
}
