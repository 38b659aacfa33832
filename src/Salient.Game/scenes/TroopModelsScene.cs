/*
 * Builds the stage, then a turntable whose own node is its spawn anchor. The turntable writes the
 * name it shows into the title, and finishing an edit of the country shows the type again.
 */
namespace Salient.Game.Scenes;

public static class TroopModelsScene
{
    public static void Build()
    {
        var title = ToolStage.Build(pitch: 28, distance: 5.5f, "Left, Right: turn     Up, Down: unit type     P: save a picture");
        var country = Kit.Input("Country");
        App.Ui.Add(new Widget(country.Wide(200).At(Anchor.TopRight, 20)));

        var stage = new Node("Turntable");
        var turntable = stage.Add(new TroopScreenshot { spawnAnchor = stage, countryInput = country });
        turntable.Shown += name => title.Text = name;
        country.EditEnded += _ => turntable.ShowType();
    }
}
