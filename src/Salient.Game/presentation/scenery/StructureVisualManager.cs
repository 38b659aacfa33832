namespace Salient.Game.Presentation;

/// <summary>Holds a scene's structure catalog. A scene without a holder gets the game's own catalog.</summary>
public sealed class StructureVisualManager(StructureCatalog catalog) : Component
{
    public static StructureVisualManager? instance;

    readonly StructureCatalog _baseStructureCatalog = catalog;

    public static StructureCatalog structureCatalog => instance?._baseStructureCatalog ?? StructureArt.Catalog;

    protected override void OnCreate()
    {
        if (instance is null)
            instance = this;
        else
            Node.Destroy();
    }

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null;
    }
}
