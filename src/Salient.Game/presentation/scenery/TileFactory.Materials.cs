using static Salient.Game.Battle.TileTypes;

namespace Salient.Game.Presentation;

public static partial class TileFactory
{
    public static Material GetBaseMaterial(TileType tt) =>
        BaseTilesManager.baseTileCatalog.Find(tt)?.lowerTileMaterial ?? BaseTilesManager.baseTileCatalog.baseTileMaterial;

    public static float GetBlendWeight(TileType tt) => Mathf.Clamp01(BaseTilesManager.baseTileCatalog.Find(tt)?.blendWeight ?? 1);

    /// <summary>Gives a block a ground material of its own, in a colour that leans toward the ground around it.</summary>
    /// <param name="considerOG">False takes the colour from the neighbours alone, as the map's rim does.</param>
    public static void BaseMaterialBlender(Node? root, TileType selfType, IReadOnlyList<TileType> neighbourTypes, bool considerOG)
    {
        var source = GetBaseMaterial(selfType);
        if (root?.Get<MeshRenderer>() is not { } renderer || Array.IndexOf(renderer.Materials, source) is not (>= 0 and var slot))
            return;

        var own = source.BaseColor;
        var sum = considerOG ? own : Color.Clear;
        for (int i = 0; i < neighbourTypes.Count; i++)
            sum += GetBaseMaterial(neighbourTypes[i]).BaseColor;
        int count = neighbourTypes.Count + (considerOG ? 1 : 0);
        var mean = count > 0 ? sum * (1f / count) : own;

        Material[] materials = [.. renderer.Materials];
        materials[slot] = source.Copy(source.Name + "_Blended");
        materials[slot].BaseColor = considerOG ? Color.Lerp(own, mean, GetBlendWeight(selfType)) : mean;
        renderer.Materials = materials;
    }
}
