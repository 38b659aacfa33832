namespace Salient.Game.Presentation;

/// <summary>Freezes the soldiers of a resting squad into static meshes, which all squads of their kind share.</summary>
public static class TroopBaker
{
    public const string GUN = "Gun";
    public const string ARMATURE = "Armature";
    const string HAND_RIG = "HandIKRig";

    /// <summary>By source mesh. The first soldier baked fixes the pose of all later ones.</summary>
    static readonly Dictionary<Mesh, Mesh> cache = [];

    public static void BakeAndReplaceWSkins(Node? root, bool applyScale)
    {
        if (root == null)
            return;

        foreach (var skin in root.GetAll<SkinnedMeshRenderer>().ToList())
            Freeze(skin, applyScale);
        foreach (var machine in root.GetAll<StateMachine>())
            machine.Destroy();
    }

    static void Freeze(SkinnedMeshRenderer skin, bool applyScale)
    {
        var (body, soldier) = (skin.Node, skin.Node.Parent);
        if (soldier?.Find(GUN) == null)
            Log.Error($"Gun transform not found for {body.Name}");

        if (!cache.TryGetValue(skin.SourceMesh, out var baked))
            cache[skin.SourceMesh] = baked = skin.Bake($"{skin.SourceMesh.Name}_Baked", applyScale);

        skin.Destroy();
        if (!body.Components.ToArray().Any(component => component is MeshRenderer and not SkinnedMeshRenderer))
            body.Add(new MeshRenderer(baked, skin.Materials));

        soldier?.Find(ARMATURE)?.Destroy();
        soldier?.Find(HAND_RIG)?.Destroy();
    }
}
