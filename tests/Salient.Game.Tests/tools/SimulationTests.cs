using System.Diagnostics;
using Salient.Tools;

namespace Salient.Game.Tests;

public class SimulationTests
{
    public static TheoryData<int> Seeds => [.. Enumerable.Range(0, 12)];

    /// <summary>The simulation itself fails on a logged error, a stuck turn, or a unit that has lost its tile to another.</summary>
    [Theory]
    [MemberData(nameof(Seeds))]
    public void A_varied_battle_plays_on_without_a_fault(int seed)
    {
        using var battle = new Simulation(Skirmish.Varied(seed).Build().ToJson(), seed) { Watched = seed % 2 == 0 };
        var result = battle.Play(rounds: 8, useBot: true);

        Assert.True(result.Outcome != Outcome.Open || result.Turn == 8);
    }

    [Fact]
    public void The_same_seed_gives_the_same_battle_and_its_autosave_loads_as_the_same_position()
    {
        var start = Skirmish.Varied(5).Build().With(rules => rules.oneStarTurn = 0).ToJson();
        var autosave = AutosaveAfter(start, seed: 7);

        Assert.Equal(autosave, AutosaveAfter(start, seed: 7));
        Assert.NotEqual(autosave, AutosaveAfter(start, seed: 8));

        using var continued = new Simulation(autosave);
        Assert.Equal(Position(MapJson.Read(autosave)!), Position(new MapSaveData(TileManager.instance)));
    }

    [Fact]
    public void The_bot_takes_a_defended_objective()
    {
        var map = new MapBuilder().Country("ger", team: 1, money: 0).Troop("tank", "usa", at: (-4, 0)).Troop("larty", "usa", at: (-4, 1))
            .Troop("rifle", "usa", at: (-3, -1)).City("usa", at: (-5, 0), tier: 2).City("ger", at: (3, 0), objective: true).Troop("rifle", "ger", at: (3, 0));
        using var battle = new Simulation(map.ToJson());

        Assert.Equal(Outcome.Victory, battle.Play(rounds: 20, useBot: true).Outcome);
    }

    /// <summary>As a plain battle, a conquest's map has no objectives left to take and is won at the first check.</summary>
    [Theory]
    [InlineData("eng", "eng", 1)]
    [InlineData("nzl", "ger", 2)] // not one of the conquest's countries: its first stands in
    public void A_conquests_map_is_played_as_that_conquest(string documentCountry, string plays, int difficulty)
    {
        var map = MapJson.Read(File.ReadAllText(Repository.PathOf("Resources/Missions/conquests/1-1939.json")))!;
        map.playerCountry = documentCountry;
        using var battle = new Simulation(MapJson.Write(map));
        var result = battle.Play(rounds: 1, useBot: false);

        Assert.Equal(Outcome.Open, result.Outcome);
        Assert.True(GameManager.instance.isConquest);
        Assert.Equal((plays, difficulty), (Player.instance.PlayerCountry, PersistentDict.GetInt(Keys.CONQUEST_DIFFICULTY)));
    }

    /// <summary>The tool opens no store, so its checker must word the reason without one.</summary>
    [Fact]
    public void The_tool_refuses_a_document_with_a_name_no_editor_allows_and_says_why()
    {
        string path = Path.Combine(Path.GetTempPath(), $"overlong-{Guid.NewGuid()}.json");
        File.WriteAllText(path, new MapBuilder().With(map => map.mapName = new string('n', 5 << 20)).ToJson());
        try
        {
            using var tool = Process.Start(new ProcessStartInfo(
                "dotnet", [typeof(Simulation).Assembly.Location, "simulate", path, "--rounds", "1"])
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            })!;
            string errors = tool.StandardError.ReadToEnd();
            tool.WaitForExit();

            Assert.Equal((2, "The map is rejected: The map's name is longer than 60 characters"), (tool.ExitCode, errors.Trim()));
        }
        finally
        {
            File.Delete(path);
        }
    }

    static string AutosaveAfter(string document, int seed)
    {
        using var battle = new Simulation(document, seed);
        battle.Play(rounds: 3, useBot: true);
        return PersistentDict.GetString(Keys.NORM_PLAYTEST_MAP);
    }

    /// <summary>Health is stored as a share of the maximum, which may come back a last digit off.</summary>
    static string Position(MapSaveData map)
    {
        foreach (var troop in map.troops!)
            troop!.hp = MathF.Round(troop.hp, 4);
        foreach (var city in map.cities!)
            city.hp = MathF.Round(city.hp, 4);
        return MapJson.Write(map);
    }
}
