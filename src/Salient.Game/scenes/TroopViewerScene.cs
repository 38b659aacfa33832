/*
 * Builds the stage and the pool of hit effects, then a DummyMap over the unit types whose Shown
 * event writes the title.
 */
namespace Salient.Game.Scenes;

public static class TroopViewerScene
{
    public static void Build()
    {
        var title = ToolStage.Build(pitch: 48, distance: 15, "Left, Right: model     A: attack     D: move     Space: destroy");
        HitEffects.AddPool();
        var stage = new Node("Troop viewer");
        stage.Add(new DummyMap { catalog = UnitCatalog.Types, spawnAnchor = stage }).Shown += name => title.Text = name;
    }
}
