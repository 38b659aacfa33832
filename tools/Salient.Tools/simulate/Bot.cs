/*
 * Plays a turn by selecting and tapping tiles as a person would. PlayTurn assigns commanders,
 * gives each unit orders in two passes, then recruits. Command asks BotPlan for the best stand and
 * target, taps them, and lets the game settle after each tap. The survey is taken when the bot is
 * constructed and not renewed, so each turn needs a new Bot.
 */
using static Salient.Game.Battle.TroopScriptable;

namespace Salient.Tools;

/// <summary>
/// Plays one turn of the player's side as a sensible newcomer might, through the operations that taps and buttons call.
/// </summary>
/// <param name="waitUntilIdle">Lets the game run until an order has been carried out.</param>
public sealed partial class Bot(Action waitUntilIdle)
{
    const float BADLY_HURT = 0.5f;

    /// <summary>Blitzkrieg can give a unit its turn back.</summary>
    const int MOST_ACTIONS = 3;

    readonly Player player = Player.instance;
    readonly BotSurvey survey = new();

    /// <summary>
    /// Evaluated anew at each use, so it reflects losses. Callers that give orders while looping
    /// copy it to a list first.
    /// </summary>
    IEnumerable<Troop> Army =>
        TroopManager.instance.troops.Where(troop => troop.country == player.playerCountry && troop.health > 0);

    public void PlayTurn()
    {
        AssignCommanders();

        // Whatever strikes unanswered goes first; the fastest go last, to take what the others have emptied.
        foreach (var troop in Army.OrderByDescending(troop => troop.GetRange()).ThenBy(troop => troop.MovementBudget).ToList())
            Command(troop, mayWait: true);
        // Units that held back in the first pass now get their orders, with the board as the
        // others have left it.
        foreach (var troop in Army.Where(troop => !troop.moved).ToList())
            Command(troop, mayWait: false);

        if (!Player.BattleIsOver)
            Recruit();
        player.DeselectTile(force: true);
    }

    /// <param name="mayWait">A unit with nothing to strike holds its move until it is known which cities have fallen.</param>
    void Command(Troop troop, bool mayWait)
    {
        // TryHeal acts as well as tests: a unit that heals is done for the turn. After an attack,
        // CanAct lets the loop go on only if the unit's attacked flag is clear again.
        for (var action = 0; action < MOST_ACTIONS && CanAct(troop) && !TryHeal(troop); action++)
        {
            // Planned again for each action, because the last one may have moved the unit or
            // removed its target.
            var plan = BotPlan.Best(troop, MarkedFor(troop), survey);
            if (plan is { Target: null, Captures: false } && mayWait)
                return;

            if (plan.Stand != troop.currentTile)
                Tap(plan.Stand);
            // CanAct is asked again because the move just made may have ended the battle or cost
            // the unit its life.
            if (plan.Target == null || !CanAct(troop) || !TryAttack(troop, plan.Target))
            {
                TryRebase(troop);
                return;
            }
        }
    }

    static bool CanAct(Troop troop) =>
        !Player.BattleIsOver && troop is { IsAlive: true, health: > 0, attacked: false, InConstruction: false };

    /// <summary>Selects a unit and gives the tiles that it can move to.</summary>
    List<Tile> MarkedFor(Troop troop)
    {
        Select(troop.currentTile);
        return Marked(Tile.TileSelectionState.Movable);
    }

    List<Tile> Marked(Tile.TileSelectionState marker) =>
        [.. player.highlightedTiles.Where(tile => tile.selectionState == marker).Distinct()];

    bool TryAttack(Troop troop, Tile target)
    {
        // Selecting again after the move renews the markers, and the target is tapped only if the
        // game itself marks it as attackable.
        Select(troop.currentTile);
        if (target.selectionState != Tile.TileSelectionState.Attackable)
            return false;

        if (troop.troopType.canUseNukes)
            ArmBombFor(target);
        Tap(target);
        return true;
    }

    void ArmBombFor(Tile target)
    {
        // The hydrogen bomb is tried first. The atomic one is considered only while equipNuke2 is
        // unset.
        foreach (var bomb in new[] { Nukes.HYDROGEN, Nukes.ATOMIC })
        {
            var blast = TileManager.GetTilesInRange(
                target.axialCoords, Nukes.BlastRadius(bomb), includeSelf: false, includeBorder: false);
            // Allies around the target are counted, not one on the target itself. An objective is
            // worth one of them, any other target none.
            var friendsInBlast =
                blast.Count(tile => tile.occupiedTroop is { } troop && TileManager.instance.IsPlayerAlly(troop.country));
            if (!player.equipNuke2 && friendsInBlast <= (BotSurvey.IsObjective(target) ? 1 : 0))
                player.ToggleNuke(bomb);
        }
    }

    bool TryHeal(Troop troop)
    {
        // A unit at exactly half health still qualifies.
        if (troop.HealthFraction > BADLY_HURT || !SelectionFlags.Of(troop.currentTile).canHealTroop)
            return false;

        Select(troop.currentTile);
        player.HealTroop();
        return true;
    }

    void TryRebase(Troop troop)
    {
        // With an enemy already in range the unit stays where it is.
        if (!CanAct(troop) || !SelectionFlags.Of(troop.currentTile).canRebase
            || survey.StepsToEnemy(troop.currentTile) <= troop.GetRange())
            return;

        Select(troop.currentTile);
        player.StartRebase();
        // StartRebase must come first, since it marks the airfields. MinBy gives null when there
        // are none.
        var airfield = Marked(Tile.TileSelectionState.Airplane).MinBy(survey.StepsToEnemy);
        // Only a strictly nearer airfield is taken. Otherwise the rebase mode has to be cancelled,
        // or the next tap would be read as a destination.
        if (airfield != null && survey.StepsToEnemy(airfield) < survey.StepsToEnemy(troop.currentTile))
            Tap(airfield);
        else
            player.CancelAirplane();
    }

    void AssignCommanders()
    {
        var staff = CommanderAssignmentManager.instance;
        var available = staff.commanders
            .Where(commander => !GameManager.instance.extraData.assignedCommanders.Contains(commander.commanderId))
            .OrderByDescending(commander => commander.GetAttack() + commander.GetHealth());
        var unled = Army
            .Where(troop => troop.commander == null)
            .Where(troop => troop.troopType.troopCategory is not (TroopCategory.Forts or TroopCategory.Trains))
            .OrderByDescending(troop => troop.health * BotSurvey.Firepower(troop));

        // Pairs the strongest commander with the strongest unled unit, and so on until either side
        // runs out. The list is made first because assigning changes what both queries look at.
        foreach (var (commander, troop) in available.Zip(unled).ToList())
        {
            // One unit that cannot take a commander ends the assigning for all the rest.
            if (!SelectionFlags.Of(troop.currentTile).canAssignCommander)
                return;

            Select(troop.currentTile);
            staff.AssignCommander(commander.commanderId);
        }
    }

    /// <summary>
    /// Dropping the old selection first keeps this from being taken as an order to the unit
    /// selected before.
    /// </summary>
    void Select(Tile tile)
    {
        player.DeselectTile(force: true);
        player.SelectTile(tile, playSound: false, overrideTutorial: false);
    }

    /// <summary>
    /// Leaves the selection alone, so the tap is an order to the selected unit. Select must have
    /// been called before.
    /// </summary>
    void Tap(Tile tile)
    {
        player.SelectTile(tile, playSound: false, overrideTutorial: false);
        waitUntilIdle();
    }
}
