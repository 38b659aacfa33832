/*
 * Holds both scripts as fixed arrays of steps, which Player walks by index. The number stored
 * under Keys.TUTORIAL chooses the script: 1 takes the basics, any other the advanced one. Player
 * fetches a step through GetStep, admits the action that its type names, and moves on once
 * CompleteTutorialStep sees that action. The order in an array is therefore the order of play.
 */
namespace Salient.Game.Turn;

/// <summary>The scripts of the two tutorials. Each ends on a text that stays for the rest of the battle.</summary>
public static class Tutorial
{
    const int BASICS = 1;
    const int ADVANCED_STEP_COUNT = 30;

    /// <summary>
    /// Player compares these coordinates with the tapped tile's axialCoords, so they fit only a map
    /// laid out to match. Moving a unit or city on that map means changing its steps here.
    /// </summary>
    static readonly TutorialStep[] basics =
    [
        Tap((-6, 2), "Click the tile to select the infantry."),
        Tap((-5, 1), "Click the next tile to move the infantry."),
        Tap((-4, 0), "Click the enemy to start an attack."),
        Tap((-7, 4), "Click your city to build a new unit."),
        new(StepType.BuildTroop, "Open the build menu and buy a new unit."),
        Tap((-7, 3), "Select the light tank."),
        new(StepType.AssignCommander, "Assign a commander to the unit. Commanders improve combat performance."),
        Tap((-4, 1), "Move the tank to the new location."),
        Tap((-4, 0), "Attack the enemy with the tank."),
        Tap((-8, 3), "Select the fighter airplane."),
        Tap((-5, 0), "Attack the enemy with your airplane. Some troops can attack from far away and avoid retaliation."),
        new(StepType.SkipTurn, "You've now used all your troops. Click the skip turn button to end your turn."),
        new(StepType.TextOnly,
            "Now it's your turn to play! Capture all objectives (cities flashing red) to complete the mission."),
    ];

    /// <summary>
    /// The tap that selects a unit comes before the step for its button, because methods such as
    /// StartParadrop work on the selected unit and complete their step only after their own checks
    /// pass.
    /// </summary>
    static readonly TutorialStep[] advanced =
    [
        Tap((-5, 1), "Select the damaged infantry unit."),
        new(StepType.Healing, "Heal the unit. Healing costs resources and movement, but preserves unit experience."),
        Tap((-4, 3), "Select the bomber to paradrop units into enemy territories."),
        new(StepType.Paradrop, "Select the paradrop button."),
        Tap((-4, 2), "Select the commando unit to be paradropped."),
        Tap((2, 2), "Select the enemy territory to conduct the paradrop."),
        Tap((-3, 3), "Select a flat ground to build fortifications on."),
        new(StepType.Construction, "Build a bunker here. It will take a few turns to finish building."),
        Tap((-6, 1), "Select the bomber."),
        new(StepType.Rebase, "Click the rebase button. Airplanes can be rebased to other airports or airfields."),
        Tap((-4, -1), "Rebase to this airfield."),
        Tap((-5, 2), "Select the missile launcher."),
        new(StepType.UseAtomic, "Equip an atomic bomb. Missile launchers and strategic bombers can use nuclear weapons."),
        Tap((2, 1), "Launch the missile at the enemy. Nuclear weapons deal area damage to surroundings."),
        Tap((-5, 1), "Select the city again."),
        new(StepType.ProduceNuclear, "Build a nuclear device. It will take a few turns to finish."),
        new(StepType.TextOnly, "Using this new knowledge, capture all enemy objectives."),
    ];

    /// <summary>
    /// A step's type is compared with the action given to TutorialAdmits and CompleteTutorialStep.
    /// TextOnly is the exception: while such a step is shown each action is admitted, which is how
    /// FreePlay can hold during a tutorial.
    /// </summary>
    public enum StepType
    {
        SelectTile,
        BuildTroop,
        AssignCommander,
        SkipTurn,
        TextOnly,
        UseAtomic,
        ProduceNuclear,
        Paradrop,
        Rebase,
        Construction,
        Healing,
    }

    /// <summary>Every text of both scripts, for the translation tables.</summary>
    public static IEnumerable<string> Texts => basics.Concat(advanced).Select(step => step.description);

    public static int GetTutorialNum() => PersistentDict.GetInt(Keys.TUTORIAL);
    /// <summary>
    /// Player.GetTutorialStep stores 0 when the script is over, which makes this false from then
    /// on.
    /// </summary>
    public static bool InTutorial() => GetTutorialNum() > 0;
    public static int GetTutorialSteps() => GetTutorialNum() == BASICS ? basics.Length : ADVANCED_STEP_COUNT;

    /// <summary>
    /// An index outside the array yields null from ElementAtOrDefault instead of an exception, and
    /// the fallback turns that into a SelectTile step with an empty text, so callers always receive
    /// a step.
    /// </summary>
    public static TutorialStep GetStep(int step) =>
        (GetTutorialNum() == BASICS ? basics : advanced).ElementAtOrDefault(step) ?? new TutorialStep(StepType.SelectTile, "");

    static TutorialStep Tap(Vector2Int tile, string description) => new(StepType.SelectTile, description, tile);

    /// <param name="coords">The only tile that may be tapped in a <see cref="StepType.SelectTile"/> step.</param>
    public sealed record TutorialStep(
        StepType stepType, string description, Vector2Int coords = default, string title = "Tutorial");
}
