namespace Salient.Tools;

/// <summary>One version of a scenario, played by the bot and by a player who only passes.</summary>
sealed class Trial(Scenario scenario, bool challenge)
{
    const int CONQUEST_ROUNDS = 30;
    const int LONGEST_ATTACK = 35;
    const int CHALLENGE_LEVELS = 5;
    const int MISSIONS_A_LEVEL = 5;

    /// <summary>In a campaign's first missions the bot must win on every seed.</summary>
    const int EASY_MISSIONS = 2;

    /// <summary>
    /// The card level with which a player is taken to begin each folder: that of the shop's pace over the campaigns of
    /// each era, whichever of the two comes first. A campaign adds one from its sixth mission on.
    /// </summary>
    static readonly Dictionary<string, int> firstLevels = new()
    {
        ["pacific-axis"] = 1,
        ["pacific-allies"] = 1,
        ["nato"] = 2,
        ["warsaw-pact"] = 2,
        [Scenario.DAILY] = 1,
        [Scenario.CONQUESTS] = 4,
    };

    readonly MapSaveData map =
        MapJson.TryReadNew(File.ReadAllText(scenario.DocumentFile(challenge)), out MapSaveData? read, out MapProblem? problem)
        ? read
        : throw new SimulationException(problem.ToString());

    /// <summary>What is wrong with the balance.</summary>
    public List<string> Faults { get; } = [];

    /// <summary>The objectives that the enemy held at the end of any of the bot's battles.</summary>
    public SortedSet<string> Obstacles { get; } = new(StringComparer.Ordinal);

    bool IsConquest => scenario.Folder == Scenario.CONQUESTS;

    bool IsCampaign => !IsConquest && scenario.Folder != Scenario.DAILY;

    /// <summary>A challenge is for cards raised well beyond the pace: one more for every two missions, and five besides.</summary>
    int CardLevel => firstLevels.GetValueOrDefault(scenario.Folder)
        + (challenge ? CHALLENGE_LEVELS : 0)
        + (!IsCampaign ? 0 : (scenario.Number - 1) / (challenge ? 2 : MISSIONS_A_LEVEL));

    /// <param name="apply">Writes the star turns that follow from the runs into the scenario and its document.</param>
    /// <returns>The row of the balance table.</returns>
    public string Run(int seeds, bool apply)
    {
        string[] cells = IsConquest ? RunConquest() : map.gameMode == 0 ? RunAttack(seeds, apply) : RunDefence(seeds, apply);
        return $"| {Path.GetFileName(scenario.NameOf(challenge))} | {CardLevel} | {string.Join(" | ", cells)} |";
    }

    static string Describe(BattleResult result) => result.Outcome switch
    {
        Outcome.Victory => $"{result.Turn + 1}",
        Outcome.Defeat => $"lost {result.Turn + 1}",
        _ => "no win",
    };

    static string? EnemyHeldGoal(Tile tile) => tile switch
    {
        { assignedCity: { isObjective: true } city } when !TileManager.instance.IsPlayerAlly(tile.country) => city.cityName,
        { occupiedTroop: { isObjective: true, health: > 0 } troop }
            when !TileManager.instance.IsPlayerAlly(troop.country) => troop.troopType.troopName,
        _ => null,
    };

    string[] RunAttack(int seeds, bool apply)
    {
        StarTurns stars = StarTurns.Of(map);
        StarTurns unlimited = stars with { One = int.MaxValue };
        List<BattleResult> runs =
            [.. Enumerable.Range(1, seeds).Select(seed => Play(unlimited, seed, LONGEST_ATTACK, useBot: true))];
        List<int> wins = [.. runs.Where(run => run.Outcome == Outcome.Victory).Select(run => run.Turn + 1).Order()];
        stars = Adopt(wins.Count > 0 ? StarTurns.ForAttack(wins) : stars, apply, out string starsText);

        Judge(wins.Count(turn => turn <= stars.One), seeds);
        BattleResult passing = Play(stars, seed: 1, stars.Three, useBot: false);
        JudgePassing(passing);
        return ["attack", starsText, string.Join(", ", runs.Select(Describe)), Describe(passing)];
    }

    string[] RunDefence(int seeds, bool apply)
    {
        StarTurns stars = StarTurns.Of(map);
        List<BattleResult> runs = [.. Enumerable.Range(1, seeds).Select(seed => Play(stars, seed, stars.Three, useBot: true))];
        BattleResult passing = Play(stars, seed: 1, stars.Three, useBot: false);
        stars = Adopt(stars.ForDefence(passing.Turn), apply, out string starsText);

        Judge(runs.Count(run => run.Stars == 3 || run.Turn > stars.One), seeds);
        JudgePassing(passing);
        static string Stand(BattleResult run) => run.Stars == 3 ? "held" : $"fell {run.Turn + 1}";
        return ["defence", starsText, string.Join(", ", runs.Select(Stand)), Stand(passing)];
    }

    string[] RunConquest()
    {
        using Simulation war = Begin(StarTurns.Of(map), seed: 1);
        var firstOwners = TileManager.instance.Cities.ToDictionary(city => city, city => city.currentTile.country);
        BattleResult result = war.Play(CONQUEST_ROUNDS, useBot: true);
        var gains = firstOwners.Where(city => city.Key.currentTile.country != city.Value)
            .CountBy(city => city.Key.currentTile.country).ToList();
        if (gains.Count == 0)
            Faults.Add("no front moves");
        if (result.Outcome != Outcome.Open)
            Faults.Add($"it is over after {result.Turn} rounds");

        string leaders =
            string.Join(", ", gains.OrderByDescending(gain => gain.Value).Take(5).Select(gain => $"{gain.Key} {gain.Value}"));
        return [map.playerCountry, $"{result.Turn}", $"{gains.Sum(gain => gain.Value)} of {firstOwners.Count}", leaders];
    }

    /// <returns>The star turns that the map has afterwards.</returns>
    StarTurns Adopt(StarTurns suggested, bool apply, out string text)
    {
        if (apply)
        {
            suggested.WriteTo(scenario, challenge);
            suggested.WriteTo(map);
            Repository.Write(scenario.DocumentFile(challenge), MapJson.Write(map) + "\n");
        }
        StarTurns stars = StarTurns.Of(map);
        text = stars == suggested ? $"{stars}" : $"{stars} (suggested: {suggested})";
        return stars;
    }

    void Judge(int wins, int seeds)
    {
        if (wins == 0)
            Faults.Add("the bot never earns a star");
        else if (wins < seeds && IsCampaign && !challenge && scenario.Number <= EASY_MISSIONS)
            Faults.Add("the bot does not always win this early mission");
    }

    void JudgePassing(BattleResult passing)
    {
        if (passing.Stars == 3)
            Faults.Add("passing earns three stars");
    }

    BattleResult Play(StarTurns limits, int seed, int rounds, bool useBot)
    {
        using Simulation battle = Begin(limits, seed);
        BattleResult result = battle.Play(rounds, useBot);
        if (useBot)
            Obstacles.UnionWith(TileManager.instance.Tiles.Select(EnemyHeldGoal).OfType<string>());
        return result;
    }

    /// <summary>The player has cards of one level throughout, and neither commanders nor special units of their own.</summary>
    Simulation Begin(StarTurns limits, int seed)
    {
        StarTurns own = StarTurns.Of(map);
        limits.WriteTo(map);
        string document = MapJson.Write(map);
        own.WriteTo(map);
        return new Simulation(document, seed, prepareStore: () =>
        {
            UnitCatalog.Types.troops.ForEach(type => PersistentDict.SetInt(Keys.TroopLevel(type.troopName), CardLevel));
            PersistentDict.SetInt(Keys.IS_CONQUEST, IsConquest ? 1 : 0);
            PersistentDict.SetString(Keys.CONQUEST_COUNTRY, map.playerCountry);
        });
    }
}
