using Salient.Tools;

namespace Salient.Game.Tests;

public class ShippedMapTests
{
    static readonly string folder = Repository.PathOf("Resources/Missions");

    public static TheoryData<string> Documents => [.. Files.Select(file => Path.GetRelativePath(folder, file))];

    static IEnumerable<string> Files => Directory.EnumerateFiles(folder, "*.json", SearchOption.AllDirectories);

    [Theory]
    [MemberData(nameof(Documents))]
    public void A_document_loads_whole_and_can_be_won(string file)
    {
        string text = File.ReadAllText(Path.Combine(folder, file));
        using var battle = new Simulation(text);
        MapSaveData map = MapJson.Read(text)!;

        Assert.Equal(map.troops.Length, TroopManager.instance.troops.Count);
        Assert.Empty(new Playability(map, isConquest: file.StartsWith(Scenario.CONQUESTS)).Problems());
    }

    [Fact]
    public void The_menu_offers_every_document_and_every_scenario_has_one()
    {
        using var game = new TestGame();
        MissionCatalog catalog = MissionCatalog.Shipped;
        IEnumerable<MissionDocument?> offered =
        [
            .. catalog.Missions.SelectMany(mission => new[] { mission.data, mission.challengeData }),
            .. catalog.DailyPool.Select(daily => daily.data),
            .. catalog.Conquests.Select(conquest => conquest.mission.data),
        ];

        Assert.Equal(Files.Count(), offered.OfType<MissionDocument>().DistinctBy(document => document.Text).Count());
        Assert.All(Scenario.All(), scenario =>
            Assert.All(scenario.Versions, version => Assert.True(File.Exists(scenario.DocumentFile(version)))));
    }

    [Fact]
    public void The_conquests_offer_every_star_and_each_country_has_a_war_to_fight()
    {
        using var game = new TestGame();
        IReadOnlyList<LevelSelect.ConquestData> conquests = MissionCatalog.Shipped.Conquests;

        // The achievements ask for 24 stars, and for a victory as Communist China.
        Assert.Equal(24, conquests.DistinctBy(each => each.conquestName).Sum(each => each.countryDifficulty.Max() + 1));
        Assert.Contains(conquests, conquest => conquest.playableCountries.Contains("roc_cm"));
        Assert.All(conquests, conquest =>
        {
            MapSaveData map = MapJson.Read(conquest.mission.data!.Text)!;
            var owners = map.tiles.ToDictionary(tile => (tile.x, tile.y), tile => tile.c);
            HashSet<string> holders = [.. map.cities!.Select(city => owners[(city.x, city.y)])];
            int TeamOf(string country) => map.countries!.Single(record => record.c == country).a;

            Assert.Equal([0, 1, 2], conquest.countryDifficulty.Distinct().Order());
            Assert.All(conquest.playableCountries, country =>
            {
                Assert.Contains(country, holders);
                Assert.Contains(map.troops, troop => troop!.c == country);
                Assert.Contains(holders, holder => AIController.IsHostile(TeamOf(country), TeamOf(holder)));
            });
        });
    }

    [Fact]
    public void A_challenge_fields_more_than_its_mission()
    {
        using var game = new TestGame();
        static int Forces(MissionDocument document) => MapJson.Read(document.Text)!.troops.Sum(troop => troop!.s);

        Assert.All(
            MissionCatalog.Shipped.Missions.Where(mission => mission.category != LevelSelect.MissionCategory.Tutorial),
            mission => Assert.True(Forces(mission.challengeData!) > Forces(mission.data), mission.name));
    }
}
