/*
 * Each order is a chain of taps: a Start method keeps the carrier in selectedAirplane and arms a
 * flag through AwaitTarget, and the next method takes the tapped tile. Rebasing needs one tap;
 * carrying needs two, SelectParadropTroop for the passenger and ParadropTroop for the goal.
 * ParadropTroop spends the carrier's turn, then runs ParadropSequence for aircraft or
 * TrainDropSequence for trains, and both finish in SetDown. A train's drop depends on
 * MapTrainStops having filled tempTrainMapping first, because ParadropTroop looks up the stop
 * there.
 */
using static Salient.Game.Battle.TileTypes;
using static Salient.Game.Battle.TroopScriptable;

namespace Salient.Game.Turn;

// Aircraft change their base; aircraft and supply trains carry other units.
public sealed partial class Player
{
    const int REBASE_RANGE_FACTOR = 2;
    const float PARADROP_SECONDS = 2;
    const float PARACHUTE_SOUND_DELAY = 1;
    const float WATCH_REBASE_SECONDS = 1.5f;
    const float REBASE_FLIGHT_SECONDS = 2.2f;
    const float PARADROP_FLIGHT_SECONDS = 2.7f;

    /// <summary>
    /// This names what is refused, so a tile type missing here can be dropped on, whereas
    /// CanBeBuiltOn in SelectionFlags names what it accepts.
    /// </summary>
    static readonly HashSet<TileType> noParadropTypes =
        [TileType.Water, TileType.BigMountain, TileType.BigGrayMountain, TileType.BigSavannaMountain, TileType.BigSnowMountain];

    public bool rebasingAirplane;

    /// <summary>The next tap picks the unit to carry.</summary>
    public bool paratroopSelecting;

    /// <summary>The next tap picks where to set it down.</summary>
    public bool paratroopDropping;

    /// <summary>For each tile on which a train can set its passenger down, the rail tile where it stops.</summary>
    readonly OrderedDictionary<Tile, Tile> tempTrainMapping = [];

    /// <summary>
    /// The carrier of either order, so it can hold a train too; RebaseTile and ParadropTroop clear
    /// it once the order has gone through.
    /// </summary>
    Troop? selectedAirplane;
    Troop? selectedParadropTroop;

    public void StartRebase()
    {
        if (!TutorialAdmits(Tutorial.StepType.Rebase)
            || TakeSelectedTroop() is not { InConstruction: false, troopType.troopCategory: TroopCategory.Air } aircraft)
            return;

        selectedAirplane = aircraft;
        // A range of 4 gives a reach of 8 for a change of base.
        var reach = TilesAround(aircraft, REBASE_RANGE_FACTOR * aircraft.GetRange());
        AwaitTarget(out rebasingAirplane, reach, tile => IsFreeAirfield(tile, aircraft.country));
        CompleteTutorialStep(Tutorial.StepType.Rebase);
    }

    public void RebaseTile(Tile tile)
    {
        if (!TakeTarget(tile))
            return;

        SoundManager.PlaySound("bomber");
        if (selectedAirplane is not { } aircraft || !IsFreeAirfield(tile, aircraft.country))
            return;

        aircraft.moved = aircraft.attacked = true;
        // The old tile is emptied while currentTile still points to it; one line later this same
        // call would act on the destination.
        aircraft.currentTile.SetOccupiedTroop(null);
        aircraft.currentTile = tile;
        tile.SetOccupiedTroop(aircraft);
        aircraft.Rebase(tile.Position);
        aircraft.PositionChanged(isFinal: true);

        PayForFlight(aircraft);
        RefreshTroops();
        selectedAirplane = null;
        (aimTileTimer, actionInProgressTimer) = (WATCH_REBASE_SECONDS, REBASE_FLIGHT_SECONDS);
    }

    public void StartParadrop()
    {
        if (!TutorialAdmits(Tutorial.StepType.Paradrop)
            || TakeSelectedTroop() is not { InConstruction: false } carrier
            || carrier.troopType.troopCategory is not (TroopCategory.Air or TroopCategory.Trains))
            return;

        selectedAirplane = carrier;
        AwaitTarget(out paratroopSelecting, carrier.currentTile.neighbors, tile =>
            tile.occupiedTroop is { } troop && CanCarry(carrier, troop));
        CompleteTutorialStep(Tutorial.StepType.Paradrop);
    }

    public void SelectParadropTroop(Tile tile)
    {
        if (!TakeTarget(tile) || selectedAirplane is not { } carrier
            || tile.occupiedTroop is not { } passenger || passenger.country != carrier.country)
            return;

        selectedParadropTroop = passenger;
        // An aircraft's range is counted from the passenger's tile, not from its own. A train's
        // goals come from the rails it can reach, and that call also refills tempTrainMapping for
        // ParadropTroop.
        var reach = IsAircraft(carrier) ? TilesAround(passenger, carrier.GetRange()) : MapTrainStops(carrier);
        AwaitTarget(out paratroopDropping, reach, goal => CanDropOn(goal, carrier.country));
    }

    public void ParadropTroop(Tile tile)
    {
        if (!TakeTarget(tile) || selectedAirplane is not { } carrier || selectedParadropTroop is not { } passenger
            || !CanDropOn(tile, carrier.country))
            return;

        SpendTurn(carrier);
        if (IsAircraft(carrier))
        {
            actionInProgressTimer = PARADROP_FLIGHT_SECONDS;
            Run(ParadropSequence(carrier, passenger, tile));
        }
        else if (tempTrainMapping.TryGetValue(tile, out var stop))
        {
            Run(TrainDropSequence(carrier.currentTile, stop, passenger, tile));
        }
        else
        {
            Log.Error("Paradrop train mapping failed!");
            return;
        }

        PayForFlight(carrier);
        if (inTutorial)
            aimTileTimer = PARADROP_SECONDS;
        // The running sequence received its units and tiles as arguments, so clearing the field
        // does not disturb it.
        selectedAirplane = null;
    }

    public IEnumerable<Wait> ParadropSequence(Troop airplane, Troop troop, Tile newTile)
    {
        SoundManager.PlaySound("bomber");
        SoundManager.PlaySound("paradrop", PARACHUTE_SOUND_DELAY);
        (airplane.animator as AircraftAnimator)?.Paradrop(newTile.Position);
        yield return Wait.For(HoldingInput([Wait.Seconds(PARADROP_SECONDS)]));
        SetDown(troop, newTile);
    }

    public IEnumerable<Wait> TrainDropSequence(Tile trainSource, Tile trainTarget, Troop troop, Tile troopTarget)
    {
        // Waits for the whole train move, so the passenger stays on its old tile until the move
        // has ended.
        yield return Wait.For(Run(MoveTroop(trainSource, trainTarget, preventUndo: true)));
        DeselectTile(force: false);
        SetDown(troop, troopTarget);
    }

    static bool IsFreeAirfield(Tile tile, string country) => tile.country == country && !tile.HasOccupant
        && (tile is { HasStructure: true, structureType: StructureTypes.StructureType.Airstrip }
            || (tile.assignedCity is { isAirport: true } city && !city.IsPort()));

    static bool CanCarry(Troop carrier, Troop troop) => troop.country == carrier.country && !troop.InConstruction
        && (IsAircraft(carrier) ? troop.troopType.airDroppable : FitsOnTrain(troop));

    static bool FitsOnTrain(Troop troop) =>
        troop.GetMovement() > 0 && troop.troopType.troopCategory is not (TroopCategory.Navy or TroopCategory.Trains);

    /// <summary>
    /// A tile with a standing city is accepted only if the carrier's country already holds it, so a
    /// drop cannot take such a city from another side.
    /// </summary>
    static bool CanDropOn(Tile tile, string country) =>
        !tile.HasOccupant && !tile.IsBorderTile() && !noParadropTypes.Contains(tile.tileType)
        && (StandingCity(tile) == null || tile.country == country);

    /// <summary>A rebase or a drop costs one move's fuel, whatever the stack.</summary>
    static void PayForFlight(Troop carrier)
    {
        PayFuel(carrier, carrier.troopType.GetCost(carrier.country).movementFuelCost);
        Hud.PlayerResourcesChanged();
    }

    /// <summary>The tiles beside the track that a train can reach; it stops at the first rail that serves each.</summary>
    List<Tile> MapTrainStops(Troop train)
    {
        // Entries of the previous order must go first: TryAdd would not replace them, and
        // ParadropTroop would then send the train to an outdated stop.
        tempTrainMapping.Clear();
        var track = Pathfinder.FindTraversableTiles(
            train.currentTile, train.GetMovement(), train.country, Pathfinder.MovementType.Trains);
        // Occupied rails are no stops, which also rules out the tile the train itself stands on.
        // If free rails A and B, found in that order, both touch tile T, TryAdd keeps A as the
        // stop for T and ignores B.
        foreach (var rail in track.Where(rail => !rail.HasOccupant))
            rail.neighbors.ForEach(beside => tempTrainMapping.TryAdd(beside, rail));
        return [.. tempTrainMapping.Keys];
    }

    /// <summary>The passenger keeps its own move and attack: only the carrier's turn is spent.</summary>
    void SetDown(Troop passenger, Tile tile)
    {
        // The passenger may have fallen while the carrier was on its way. Then nothing is placed,
        // but fog, unit statuses and victory are still brought up to date below.
        if (Exists(passenger))
        {
            passenger.currentTile.SetOccupiedTroop(null);
            Place(passenger, tile);
            tile.assignedCity?.UpdateCountry(passenger.country);
        }

        Map.RecalculateFog();
        RefreshTroops();
        CheckVictoryConditions();
    }
}
