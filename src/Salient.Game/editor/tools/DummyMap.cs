/*
 * Shows one unit model at a time amid a ring of six tiles, and lets keys change the model and
 * switch its demonstrations. OnStart fills the list of models, shows the remembered one, lays the
 * tiles and starts two endless sequences, each of which waits for its own flag before a pass.
 * SpawnTroop replaces the model for keys, passes and Respawn alike. Space stops the sequences
 * before it destroys the model, and Respawn starts them again.
 */
namespace Salient.Game.Editor;

/// <summary>The troop viewer: every unit model on a patch of plain tiles, with demonstrations of its animations.</summary>
public sealed class DummyMap : Component
{
    const string CURRENT_TROOP = "CurrentTroop";
    const float SHORTEST_TURN = 0.1f;
    const float HALF_A_MOVE = 0.4f;
    const float PAUSE = 0.5f;
    const float RESPAWN_SECONDS = 3;
    const float NEAREST_DESTINATION = 1;

    static readonly Vector3[] ring =
        [new(2.1f, 0, 0), new(-2.1f, 0, 0), new(-1.1f, 0, 1.8f), new(1.1f, 0, 1.8f), new(-1.1f, 0, -1.8f), new(1.1f, 0, -1.8f)];

    public required TroopScriptable catalog;
    public int currTroop;
    public required Node spawnAnchor;
    public readonly List<(string Name, Func<Node> Build)> troopPrefabs = [];
    public IAnimateTroop? spawnedTroop;
    public bool isRandomAttackRotation;
    public bool isRandomMovement;

    readonly List<OuterTile> outerTiles = [];

    /// <summary>Tells the name of each model that is shown.</summary>
    public event Action<string>? Shown;

    Node Model => spawnedTroop!.GetRootTransform();

    /// <summary>
    /// The id must equal currTroop, as the callers here ensure: the id picks the model, but
    /// currTroop is what is remembered. The old model goes only after the new one has taken over
    /// its yaw.
    /// </summary>
    public void SpawnTroop(int id)
    {
        var old = spawnedTroop;
        var model = troopPrefabs[id].Build();
        model.SetParent(spawnAnchor, keepWorldPlacement: false);
        spawnedTroop = model.Get<IAnimateTroop>()!;
        if (old != null)
        {
            spawnedTroop.SetYAnchorRotation(old.GetYAnchorRotation());
            old.GetRootTransform().Destroy();
        }

        Shown?.Invoke(troopPrefabs[id].Name);
        Preferences.SetInt(CURRENT_TROOP, currTroop);
    }

    protected override void OnStart()
    {
        foreach (var type in catalog.troops)
        {
            troopPrefabs.Add((type.troopName, type.GetBaseModel()));
            foreach (var variant in type.factionOverrides)
                troopPrefabs.Add(($"{type.troopName} {variant.faction}", type.GetDebugModel(variant.faction)));
        }

        var stored = Preferences.GetInt(CURRENT_TROOP);
        SpawnTroop(currTroop = stored >= 0 && stored < troopPrefabs.Count ? stored : 0);

        LayTile(Vector3.Zero);
        outerTiles.AddRange(ring.Select(offset => new OuterTile(LayTile(offset))));
        StartDemos();
    }

    protected override void OnFrame()
    {
        if (Input.WasPressed(Key.Right))
            SpawnTroop(currTroop = (currTroop + 1) % troopPrefabs.Count);
        if (Input.WasPressed(Key.Left))
            SpawnTroop(currTroop = (currTroop + troopPrefabs.Count - 1) % troopPrefabs.Count);
        // Each key switches its own demonstration and turns the other off. Demo reads the flags
        // only between passes, so a pass under way still runs to its end.
        if (Input.WasPressed(Key.A))
            (isRandomMovement, isRandomAttackRotation) = (false, !isRandomAttackRotation);
        if (Input.WasPressed(Key.D))
            (isRandomAttackRotation, isRandomMovement) = (false, !isRandomMovement);
        if (Input.WasPressed(Key.Space) && spawnedTroop != null)
            TestDestruction();
    }

    /// <summary>
    /// RandomMovement divides by the result, so a turn of 0 seconds counts as 0.1.
    /// </summary>
    static float AtLeastAMoment(float seconds) => seconds > 0 ? seconds : SHORTEST_TURN;

    Node LayTile(Vector3 offset) =>
        TileVisuals.GenerateBaseTile(spawnAnchor.Position + offset, spawnAnchor, TileTypes.TileType.Plains, [], [], [], [])!;

    void StartDemos()
    {
        Run(Demo(() => isRandomAttackRotation, RandomAttackRotation));
        Run(Demo(() => isRandomMovement, RandomMovement));
    }

    IEnumerable<Wait> Demo(Func<bool> isOn, Func<IEnumerable<Wait>> pass)
    {
        while (true)
        {
            yield return Wait.Until(isOn);
            SpawnTroop(currTroop);
            yield return Wait.For(pass());
            // A movement can end with its tile still up: after a turn of 0.8 seconds, at 1 - 0.4 /
            // 0.8 = 0.5.
            LowerTiles();
            yield return Wait.Seconds(PAUSE);
        }
    }

    IEnumerable<Wait> RandomAttackRotation()
    {
        var tile = Rng.Effects.Pick(outerTiles);
        var seconds = AtLeastAMoment(spawnedTroop!.AttackRotation(tile.Home, isInstant: false));
        yield return Wait.For(Motions.Over(seconds, tile.Raise));
        spawnedTroop.OnAttack(isInstant: false, tile.Node.Position);
        yield return Wait.For(Motions.Over(seconds, t => tile.Raise(1 - t)));
    }

    IEnumerable<Wait> RandomMovement()
    {
        outerTiles.Shuffle(Rng.Effects);
        // First throws when no tile qualifies, but the ring's places lie more than two units
        // apart, so the model can be within one unit of one tile at most.
        var tile = outerTiles.First(other => Vector3.Distance(other.Home, Model.Position) > NEAREST_DESTINATION);
        var seconds = AtLeastAMoment(spawnedTroop!.MoveRotation(tile.Home, isInstant: false));
        yield return Wait.Seconds(seconds);

        var origin = Model.Position;
        void Show(float raised, float travelled)
        {
            tile.Raise(raised);
            Model.Position = Mathf.Lerp(origin, tile.Home.Flat(), travelled);
        }

        // With a turn of 0.1 seconds the share is 4t, so the tile is fully up after a quarter of
        // this motion and Raise clamps the rest. The model covers half the way here, the other
        // half in the next motion.
        yield return Wait.For(Motions.Over(HALF_A_MOVE, t => Show(t * HALF_A_MOVE / seconds, t / 2)));
        yield return Wait.For(Motions.Over(HALF_A_MOVE, t => Show(1 - t * HALF_A_MOVE / seconds, (1 + t) / 2)));
    }

    void TestDestruction()
    {
        // A pass that is under way would go on with a model that is gone.
        StopAllSequences();
        LowerTiles();

        spawnedTroop!.OnDestroyed(isInstant: false);
        Model.Destroy();
        spawnedTroop = null;
        Run(Respawn());
    }

    IEnumerable<Wait> Respawn()
    {
        // An arrow key may bring a model during this wait, and Space may then destroy that one
        // too; this sequence is stopped with the others, so the demonstrations are not started
        // twice.
        yield return Wait.Seconds(RESPAWN_SECONDS);
        SpawnTroop(currTroop);
        StartDemos();
    }

    void LowerTiles() => outerTiles.ForEach(tile => tile.Raise(0));

    /// <summary>A tile that rises by up to one unit to show where the model is headed.</summary>
    sealed record OuterTile(Node Node)
    {
        /// <summary>
        /// Read once, when the tile is laid, so that Raise sets a height above the resting place
        /// instead of adding to the last one.
        /// </summary>
        public Vector3 Home { get; } = Node.Position;

        public void Raise(float share) => Node.Position = Home + Vector3.UnitY * Mathf.Clamp01(share);
    }
}
