/*
 * Opens the developer scenes for viewing and photographing troop models and steers them by key
 * presses. Open loads a scene, runs one frame and returns its only component of the wanted type;
 * Single fails if there is none or more than one. Hold sends a key-down without a key-up, so the
 * key counts as held from then on.
 */
namespace Salient.Game.Tests;

public sealed class DeveloperToolTests : IDisposable
{
    readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_viewer_wraps_around_and_remembers_its_model()
    {
        var viewer = Open<DummyMap>("troop-viewer");
        game.Host.Press(Key.Left);
        game.Restart();

        var reopened = Open<DummyMap>("troop-viewer");
        // Left at index 0 wraps to the last model, and Right from there returns to 0.
        Assert.Equal(viewer.troopPrefabs.Count - 1, reopened.currTroop);
        game.Host.Press(Key.Right);
        Assert.Equal(0, reopened.currTroop);
    }

    [Theory]
    [InlineData(Key.A, Key.D)]
    [InlineData(Key.D, Key.A)]
    public void Destroying_the_model_ends_the_demo_pass_which_resumes_with_the_next_model(Key other, Key demo)
    {
        var viewer = Open<DummyMap>("troop-viewer");
        // Leaves out the node that carries the animated troop, so that only raised tiles count.
        float HighestTile() => viewer.Node.Children.Where(node => node.Get<IAnimateTroop>() == null).Max(tile => tile.Position.Y);
        var level = HighestTile();
        game.Host.Press(other);
        game.Host.Press(demo);
        Assert.Equal((demo == Key.A, demo == Key.D), (viewer.isRandomAttackRotation, viewer.isRandomMovement));

        game.Host.StepUntil(() => HighestTile() > level);
        game.Host.Press(Key.Space);
        game.Host.Press(Key.Space);
        game.Host.StepSeconds(2.5f);
        Assert.Null(viewer.spawnedTroop);
        Assert.Equal(level, HighestTile());

        game.Host.StepUntil(() => HighestTile() > level, seconds: 2);
    }

    [Fact]
    public void The_turntable_turns_while_an_arrow_is_held_and_stops_at_the_catalogs_end()
    {
        var turntable = Open<TroopScreenshot>("troop-models");
        game.Host.Press(Key.Down);
        game.Host.Press(Key.Up);
        // Down at the first model must stay there: had it wrapped to the last, Up would have come
        // back to 0.
        Assert.Equal(1, turntable.index);

        Hold(Key.Left);
        game.Host.Step(14);
        Assert.Equal(230, turntable.spawnedTroop!.EulerAngles.Y, 0.1f);
    }

    [Fact]
    public void The_screenshot_chord_saves_one_picture_in_any_scene()
    {
        Open<DummyMap>("troop-viewer");
        Open<TroopScreenshot>("troop-models");
        Hold(Key.C);
        game.Host.Press(Key.S);
        // C with S takes nothing without R. With C and R held, the first S takes the picture and
        // the repeated key-down of S adds none.
        Hold(Key.R);
        Hold(Key.S);
        Hold(Key.S);

        var saved = Assert.Single(game.Host.Files.Contents.Keys, path => path.EndsWith(".png", StringComparison.Ordinal));
        Assert.Matches(@"^/data/EditorData/Screenshots/1280x720-\d{8}\.png$", saved);
        Assert.Contains($"Screenshot saved to: {saved}", game.Host.Log.Infos);
    }

    void Hold(Key key) => game.Host.Send(new InputEvent(InputKind.KeyDown, Key: key));

    T Open<T>(string scene) where T : Component
    {
        App.LoadScene(scene);
        game.Host.Step();
        return App.Roots.SelectMany(root => root.GetAll<T>()).Single();
    }
}
