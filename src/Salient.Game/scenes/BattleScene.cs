namespace Salient.Game.Scenes;

/// <summary>The scene of both the battles and the map editor; the <see cref="GameManager"/> decides which it is.</summary>
public static class BattleScene
{
    public static void Build()
    {
        WorldChart.Unload();
        GameStartup.AddSharedServices();

        var managers = new Node("Battle");
        managers.Add(new TileManager { rig = new Node("Camera rig").Add(new CameraRig()) });
        managers.Add(new BaseTilesManager(TerrainArt.Catalog));
        managers.Add(new StructureVisualManager(StructureArt.Catalog));
        managers.Add(new TroopManager());
        HitEffects.AddPool();
        managers.Add(new Player());
        managers.Add(new AIController());

        // The map's surface goes into the interface first, so that every panel lies over it.
        managers.Add(new TouchManager(App.Ui.Add(new PointerSurface())));
        managers.Add(new CommanderAssignmentManager());
        managers.Add(new SpecialCardsManager());
        managers.Add(new UIManager());
        managers.Add(new MapEditor());
        managers.Add(new MapUploader());

        // Last, because its start begins the load, which calls on all the others.
        managers.Add(new GameManager());
    }
}
