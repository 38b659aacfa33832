using Salient.Engine.Widgets;

namespace Salient.Tools;

/// <summary>Finds back to the main menu as a lost player does: by clicking on whatever says that it leads out.</summary>
static class WayOut
{
    const int MOST_CLICKS = 100;

    static readonly string[] doors =
        ["Save and exit", "Return to menu", "Menu", "close", "back", "OK", "Cancel", "Play now", "Continue", "pause"];

    static bool AtMainMenu => SoakGame.InMenu && Controls.IsExposed(SoakGame.Menu.mainUI.Shop);

    public static bool IsDoor(Control control) => doors.Any(door => Controls.IsCalled(control, door));

    /// <exception cref="SoakException">There is none.</exception>
    public static void Take(SoakGame game, SoakTrial trial)
    {
        game.FinishLoading();
        for (var clicks = 0; !AtMainMenu; clicks++)
        {
            if (clicks == MOST_CLICKS)
                throw new SoakException($"There is no way out. On screen: {string.Join(" | ", game.Host.ShownTexts)}");

            // With no door in sight, a click in the corner dismisses a list or hurries an animation.
            var door = FindDoor();
            trial.Note($"leave by {(door == null ? "the corner" : Controls.Caption(door))}");
            game.Host.Tap(door?.ScreenCenter ?? Vector2.One);
            game.FinishLoading();
        }
    }

    static Control? FindDoor()
    {
        var shown = Controls.Shown().OfType<Control>().Where(control => control.Interactable).ToList();
        return doors.SelectMany(door => shown.Where(control => Controls.IsCalled(control, door))).FirstOrDefault(Controls.IsExposed);
    }
}
