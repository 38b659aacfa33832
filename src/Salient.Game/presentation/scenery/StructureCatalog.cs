namespace Salient.Game.Presentation;

/// <summary>How each structure looks.</summary>
public sealed record StructureCatalog(List<StructureScriptable> structureTypes)
{
    public StructureScriptable? Find(StructureTypes.StructureType type) =>
        structureTypes.Find(entry => entry.structureType == type);
}

/// <param name="structurePrefab">Makes the model at the origin, which is where its tile's position will be.</param>
public sealed record StructureScriptable(StructureTypes.StructureType structureType, Func<Node> structurePrefab);
