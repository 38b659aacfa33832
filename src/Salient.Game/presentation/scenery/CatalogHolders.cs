namespace Salient.Game.Presentation;

/// <summary>Holds a scene's terrain catalog. A scene without a holder gets the game's own catalog.</summary>
public sealed class BaseTilesManager(TileTypeCatalog catalog) : CatalogHolder<TileTypeCatalog>(catalog)
{
    public static TileTypeCatalog baseTileCatalog => instance?.Catalog ?? TerrainArt.Catalog;
}

/// <summary>Holds a scene's structure catalog. A scene without a holder gets the game's own catalog.</summary>
public sealed class StructureVisualManager(StructureCatalog catalog) : CatalogHolder<StructureCatalog>(catalog)
{
    public static StructureCatalog structureCatalog => instance?.Catalog ?? StructureArt.Catalog;
}

/// <summary>A scene has one holder for each kind of catalog; a second one removes its own node.</summary>
public abstract class CatalogHolder<TCatalog>(TCatalog catalog) : Component
{
    public static CatalogHolder<TCatalog>? instance;

    public TCatalog Catalog => catalog;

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
