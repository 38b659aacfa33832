namespace Salient.Game.Presentation;

/// <summary>Holds a scene's terrain catalog. A scene without a holder gets the game's own catalog.</summary>
public sealed class BaseTilesManager(TileTypeCatalog catalog) : Component
{
    public static BaseTilesManager? instance;

    readonly TileTypeCatalog _baseTileCatalog = catalog;

    public static TileTypeCatalog baseTileCatalog => instance?._baseTileCatalog ?? TerrainArt.Catalog;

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
