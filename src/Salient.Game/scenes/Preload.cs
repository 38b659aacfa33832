using SkiaSharp;

namespace Salient.Game.Scenes;

/// <summary>
/// First-time work that needs no running game, done on idle cores so that the player does not wait for it. All of it would
/// otherwise happen when first needed, as it does in tests and tools.
/// </summary>
public static class Preload
{
    /// <summary>Must have returned before the game starts, because a catalog is not to be read by two threads at once.</summary>
    public static void Run()
    {
        Parallel.Invoke(
            () => _ = (CountryScriptable.Catalog, CommanderScriptable.BuiltIn, MedalsScriptable.Catalog),
            () => _ = UnitCatalog.Production,
            () => _ = (SoundCatalog.Effects, SoundCatalog.Songs, SKFontManager.Default, TerrainArt.Catalog));
        _ = MissionCatalog.Shipped;

        Task.Run(PrepareForBattle);
    }

    /// <summary>Goes on behind the menu, and so keeps to what is safe beside the running game.</summary>
    static void PrepareForBattle()
    {
        TerrainArt.DrawAll();

        // The first document to be written or read takes many times as long as any other.
        MapJson.TryRead(MapJson.Write(new MapSaveData()), out _, out _);

        foreach (Sprite sprite in TerritoryArt.Frontiers.Concat(WaterArt.AllShallows))
            _ = sprite.Image;
    }
}
