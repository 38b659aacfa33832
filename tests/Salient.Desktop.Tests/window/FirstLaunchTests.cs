/*
 * Plays the first minutes of a new game with default settings, through real mouse clicks on the
 * virtual display. Each click goes through ClickWhenStill, which waits until its target has
 * stopped moving, and each step then waits for the game state that the click should bring about.
 */
using Salient.Game.Battle;
using Salient.Game.Foundation;
using Salient.Game.Scenes;
using Salient.Game.Turn;

namespace Salient.Desktop.Tests;

[Collection(VirtualDisplay.SHARED)]
public sealed class FirstLaunchTests(VirtualDisplay display) : IDisposable
{
    readonly LiveWindow window = new(GameScenes.All, () => GameStartup.Begin(new GameSettings()));

    /// <summary>
    /// Looked up anew at each use, because the tiles belong to a battle that is not loaded when the
    /// test starts.
    /// </summary>
    static Tile Infantry => TileManager.instance.GetTile((-6, 2))!;
    static Tile Goal => TileManager.instance.GetTile((-5, 1))!;

    public void Dispose() => window.Dispose();

    [Fact]
    public void A_newcomer_is_offered_the_tutorial_and_makes_its_first_move_with_the_mouse()
    {
        ClickLabel("Play tutorial");
        window.Until(() => App.SceneIndex == GameScenes.BATTLE && !Display.Covered);
        ClickLabel("Continue");

        ClickTile(() => Infantry);
        window.Until(() => Player.instance.selectedTile == Infantry);
        ClickTile(() => Goal);
        window.Until(() => Goal.HasOccupant && !Infantry.HasOccupant);
    }

    static Label? Shown(string text) => App.Ui.ShownWidgets().OfType<Label>().FirstOrDefault(label => label.PlainText == text);

    /// <summary>
    /// Waiting for the label to go proves that the click took effect, and keeps the next step from
    /// acting on the old screen.
    /// </summary>
    void ClickLabel(string text)
    {
        window.Until(() => Shown(text) != null);
        ClickWhenStill(() => Shown(text)!.ScreenCenter);
        window.Until(() => Shown(text) == null);
    }

    void ClickTile(Func<Tile> tile) =>
        ClickWhenStill(() => Camera.Main!.WorldToScreenPoint(tile().Position with { Y = TileManager.GROUND_HEIGHT }).AsVector2());

    void ClickWhenStill(Func<Vector2> point)
    {
        // Any distance to NaN is NaN, which is never below 0.5, so the first look cannot count as
        // still.
        var (last, lastFrame) = (new Vector2(float.NaN), -1L);
        window.Until(() =>
        {
            // Two looks within one frame would find the same point even on a moving target, so a
            // newer frame is required.
            var still = Time.FrameCount > lastFrame && Vector2.Distance(last, point()) < 0.5f;
            (last, lastFrame) = (point(), Time.FrameCount);
            return still;
        });
        // Screen points count up from the bottom and the mouse counts down from the top, so Y is
        // turned over.
        display.Click((int)last.X, Display.Height - (int)last.Y);
    }
}
