namespace Salient.Game.AI;

/// <summary>The computer's half of every round: it plays each country but the player's, then closes the round for all.</summary>
public sealed partial class AIController : Component
{
    const float OPENING_PAUSE = 1;
    const float CAMERA_SPEED = 2.5f;

    /// <summary>Unit actions a second, however fast the frames, when nothing is animated.</summary>
    const float ACTIONS_PER_SECOND = 750;

    static readonly Vector3 focusOffset = new(0, 15, -5);

    public static AIController instance = null!;

    /// <summary>The computer is acting.</summary>
    public bool skippingTurn;

    /// <summary>The round is closing, and there is nothing left to hurry.</summary>
    public bool noFastForward;

    /// <summary>The player keeps the camera while the computer acts.</summary>
    public bool spectateMode;

    public bool focusTroop;
    public Vector3 cameraFocus;

    static TileManager Map => TileManager.instance;
    static GameManager Battle => GameManager.instance;

    /// <summary>Where the camera rig goes to look at a point.</summary>
    public static Vector3 ConvertFocusPoint(Vector3 point) => point + focusOffset;

    public static Vector3 RevertFocusPoint(Vector3 point) => point - focusOffset;

    /// <summary>Guns on land cannot find a submarine, and torpedoes cannot leave the water.</summary>
    public static bool CanAttack(Pathfinder.AttackType attackType, Tile target, Tile source) => attackType switch
    {
        Pathfinder.AttackType.Normal =>
            source.IsWater || target.occupiedTroop?.troopType.attackType != Pathfinder.AttackType.Submarine,
        Pathfinder.AttackType.Submarine => SubmarineAttackable(target),
        _ => true,
    };

    public static bool SubmarineAttackable(Tile tile) => tile.IsWater;
    public static bool DestroyerAttackable(Tile tile) => tile.DestroyerAttackable;

    /// <summary>The enemy phase. It runs to its end even when the battle is decided on the way.</summary>
    public IEnumerable<Wait> EnemyTurn()
    {
        TakeTheTurn();
        yield return Wait.Seconds(OPENING_PAUSE);

        var census = new Census();
        yield return Wait.For(census.Take(Map.Tiles));
        foreach (var country in census.countryDict.Values)
        {
            if (!Map.IsPlayer(country.country))
                yield return Wait.For(PlayCountry(country, census.teamHostilities));
        }
        yield return Wait.For(CloseRound());
    }

    protected override void OnCreate()
    {
        instance = this;
        spectateMode = PersistentDict.GetInt(Keys.SPECTATE_MODE) == 1;
    }

    protected override void OnFrame()
    {
        if (focusTroop && !spectateMode)
            SteerCamera();
    }

    protected override void OnDestroy() => instance = null!;

    /// <summary>A destroyed unit leaves its tile at once, and the scene only at the end of the frame.</summary>
    static bool StandsOnMap(Troop troop) => troop.IsAlive && troop.currentTile.occupiedTroop == troop;

    static int ActionsPerFrame() =>
        Display.TargetFrameRate > 0 ? Math.Max(1, Mathf.RoundToInt(ACTIONS_PER_SECOND / Display.TargetFrameRate)) : 1;

    void TakeTheTurn()
    {
        var player = Player.instance;
        cameraFocus = RevertFocusPoint(Map.CameraAnchor.Position);
        noFastForward = false;
        UIManager.instance.fastForwardCountryImage.Sprite = Map.GetCountryFlag(player.playerCountry);
        focusTroop = true;
        Map.ZoomCamera(0, Vector2.Zero);

        skippingTurn = true;
        player.CheckTroopIdle();
        player.EndUndo();
        player.playerActionInProgress = true;
    }

    IEnumerable<Wait> PlayCountry(CountryAction country, IReadOnlyDictionary<int, HostilitiesMap> teamHostilities)
    {
        var aggression = Battle.GetCountryData(country.country).aiAggression;
        UIManager.instance.fastForwardCountryImage.Sprite = Map.GetCountry(country.country).flag;
        CollectComputerIncome(country);

        var (actions, skipTime) = (0, ActionsPerFrame());
        foreach (var troop in Map.IsNeutral(country.country) ? [] : country.troops)
        {
            if (!StandsOnMap(troop) || troop.InConstruction)
                continue;

            // A sequence of its own, so that one unit's failure cannot strand the round.
            yield return Wait.For(Run(EnemyTroopAction(troop, teamHostilities, Player.instance.fastForwarded, aggression)));
            if (++actions % skipTime == 0)
                yield return Wait.NextFrame;
        }

        Produce(country, teamHostilities.GetValueOrDefault(Map.GetTeam(country.country))?.troopMap);
        yield return Wait.NextFrame;
    }

    void Focus(Tile tile) => cameraFocus = ConvertFocusPoint(tile.Position);

    /// <summary>Looks at the first of two tiles that the player can see, or stays where it is when the fog hides both.</summary>
    void FocusInSight(Tile first, Tile second)
    {
        if (!first.inFog)
            Focus(first);
        else if (!second.inFog)
            Focus(second);
    }

    void SteerCamera() => Map.SteerCamera(cameraFocus, CAMERA_SPEED);
}
