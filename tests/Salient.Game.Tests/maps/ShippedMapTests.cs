/*
 * Checks the maps under Resources/Missions against what uses them: the battle that loads them, the
 * menu's MissionCatalog, the scenario texts, the balance table in docs/content.md and the
 * achievements. The tests read the repository's real files, so adding or changing a map can fail
 * them without any change of code. Catalog entries are matched to files and counted by the
 * document's text.
 */
using System.Globalization;
using Salient.Tools;

namespace Salient.Game.Tests;

public class ShippedMapTests
{
    static readonly string folder = Repository.PathOf("Resources/Missions");

    /// <summary>
    /// Paths relative to the folder name the test cases, and those of conquests begin with
    /// Scenario.CONQUESTS, which the playability check relies on.
    /// </summary>
    public static TheoryData<string> Documents => [.. Files.Select(file => Path.GetRelativePath(folder, file))];

    static IEnumerable<string> Files => Directory.EnumerateFiles(folder, "*.json", SearchOption.AllDirectories);

    [Theory]
    [MemberData(nameof(Documents))]
    public void A_document_loads_whole_and_can_be_won(string file)
    {
        string text = File.ReadAllText(Path.Combine(folder, file));
        using var battle = new Simulation(text);
        MapSaveData map = MapJson.Read(text)!;

        // A troop that the battle could not place would leave the count short.
        Assert.Equal(map.troops.Length, TroopManager.instance.troops.Count);
        Assert.Empty(new Playability(map, isConquest: file.StartsWith(Scenario.CONQUESTS, StringComparison.Ordinal)).Problems());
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

        // OfType drops the nulls of missions without a challenge, and a document offered twice
        // counts once. Two files with the same text would count once as well and so fail the test.
        Assert.Equal(Files.Count(), offered.OfType<MissionDocument>().DistinctBy(document => document.Text).Count());
        Assert.All(Scenario.All(), scenario =>
            Assert.All(scenario.Versions, version => Assert.True(File.Exists(scenario.DocumentFile(version)))));
    }

    [Fact]
    public void The_conquests_offer_every_star_and_each_country_has_a_war_to_fight()
    {
        using var game = new TestGame();
        // A conquest gives its highest difficulty plus one in stars. With difficulties 0, 1 and 2,
        // as required below, that is 3, so 24 stars take eight differently named conquests.
        IReadOnlyList<LevelSelect.ConquestData> conquests = MissionCatalog.Shipped.Conquests;

        // The achievements ask for 24 stars, and for a victory as Communist China.
        Assert.Equal(24, conquests.DistinctBy(each => each.conquestName).Sum(each => each.countryDifficulty.Max() + 1));
        Assert.Contains(conquests, conquest => conquest.playableCountries.Contains("roc_cm"));
        Assert.All(conquests, conquest =>
        {
            MapSaveData map = MapJson.Read(conquest.mission.data!.Text)!;
            // A city's owner is taken from the tile at its place; a city without a tile fails the
            // lookup.
            var owners = map.tiles.ToDictionary(tile => (tile.x, tile.y), tile => tile.c);
            HashSet<string> holders = [.. map.cities!.Select(city => owners[(city.x, city.y)])];
            int TeamOf(string country) => map.countries!.Single(record => record.c == country).a;

            Assert.Equal([0, 1, 2], conquest.countryDifficulty.Distinct().Order());
            Assert.All(conquest.playableCountries, country =>
            {
                Assert.Contains(country, holders);
                Assert.Contains(map.troops, troop => troop!.c == country);
                // Without a hostile holder of a city the country would have nothing to conquer.
                Assert.Contains(holders, holder => AIController.IsHostile(TeamOf(country), TeamOf(holder)));
            });
        });
    }

    [Fact]
    public void A_pin_on_the_menu_stands_on_its_own_map()
    {
        using var game = new TestGame();
        MissionCatalog catalog = MissionCatalog.Shipped;
        // The constructor throws on a doubled key, so no two entries may share a document text.
        Dictionary<string, GeoPoint> pins = new(
        [
            .. catalog.Missions.Select(mission => KeyValuePair.Create(mission.data.Text, mission.place)),
            .. catalog.DailyPool.Select(daily => KeyValuePair.Create(daily.data!.Text, daily.place)),
        ]);

        Assert.All(Scenario.All().Where(scenario => scenario.Folder != Scenario.CONQUESTS), scenario =>
        {
            // The area statement alone is enough for a projection, so the draft is built from
            // nothing else.
            Statement area = Scenario.Parse(scenario.Name, File.ReadLines(scenario.File)).First(each => each.Keyword == "area");
            Projection projection = new Draft(new Script([area])).Projection;
            // False picks the plain version, whose text is the key of the pin; a challenge has a
            // document of its own.
            GeoPoint pin = pins[File.ReadAllText(scenario.DocumentFile(false))];
            Assert.True(projection.Shape.Contains(Board.CellAt(projection.ToPlane(pin))), $"{scenario.Name} at {pin}");
        });
    }

    /// <summary>The table is written by the balance runs; a map whose turns were set by hand is missing from it.</summary>
    [Fact]
    public void The_balance_table_has_every_map_with_the_star_turns_that_it_ships_with()
    {
        var rows = new Dictionary<string, string[]>();
        string folder = "";
        // A ### heading sets the folder for the rows after it, and a row counts if its first cell
        // begins with a digit, which leaves out column titles. The text before the first bar is
        // cell 0, so under a heading ### A the row | 1 b | gets the key A/1 b.
        foreach (string line in File.ReadLines(Repository.PathOf("docs/content.md")))
        {
            if (line.StartsWith("### ", StringComparison.Ordinal))
                folder = line[4..];
            else if (line.StartsWith("| ", StringComparison.Ordinal) && char.IsAsciiDigit(line[2]))
                rows[$"{folder}/{line.Split('|')[1].Trim()}"] = [.. line.Split('|').Select(cell => cell.Trim())];
        }

        Assert.All(Scenario.All().SelectMany(scenario => scenario.Versions.Select(scenario.NameOf)), name =>
        {
            // A conquest needs a row too, but its star turns are not compared. For other maps cell
            // 4 has to hold the three turns separated by blanks, that for three stars first.
            Assert.True(rows.TryGetValue(name, out string[]? row), $"{name} has no row");
            MapSaveData map = MapJson.Read(File.ReadAllText(Repository.PathOf($"Resources/Missions/{name}.json")))!;
            if (!name.StartsWith(Scenario.CONQUESTS, StringComparison.Ordinal))
                Assert.Equal($"{map.threeStarTurn} {map.twoStarTurn} {map.oneStarTurn}", row![4]);
        });
    }

    /// <summary>The store of a player who has won everything that ships, as the battle's victories record it.</summary>
    [Fact]
    public void Every_achievement_of_the_missions_and_conquests_can_be_earned()
    {
        using var game = new TestGame();
        MissionCatalog catalog = MissionCatalog.Shipped;
        // Star keys use a mission's position within its category, so the index has to restart at 0
        // for each campaign; GroupBy keeps the catalog's order.
        foreach (IGrouping<LevelSelect.MissionCategory, LevelSelect.Mission> campaign in
                 catalog.Missions.Where(mission => LevelSelect.Campaigns.Contains(mission.category)).GroupBy(mission => mission.category))
        {
            foreach ((int index, LevelSelect.Mission mission) in campaign.Index())
            {
                PersistentDict.SetInt(Keys.MissionStars((int)campaign.Key, index, challenge: false), 3);
                if (mission.challengeData is not null)
                    PersistentDict.SetInt(Keys.MissionStars((int)campaign.Key, index, challenge: true), 3);
            }
        }
        // A conquest's name has to begin with a four-digit year, since that is parsed to tell the
        // world war from later wars.
        foreach (LevelSelect.ConquestData conquest in catalog.Conquests)
        {
            PersistentDict.SetInt(Keys.ConquestStars(conquest.conquestName), conquest.countryDifficulty.Max() + 1);
            // The country achievements ask for a victory in the world war.
            if (int.Parse(conquest.conquestName[..4], CultureInfo.InvariantCulture) <= 1945)
                conquest.playableCountries.ForEach(country => PersistentDict.SetInt(Keys.ConquestWonWith(country), 1));
        }
        // The menu is loaded after the store is filled, so that it starts from the finished
        // record.
        game.Load(GameScenes.MENU);

        // Types that victories do not feed are left out.
        AchievementsManager.AchievementType[] earnedInBattle =
        [
            AchievementsManager.AchievementType.CampaignStars, AchievementsManager.AchievementType.CampaignMissionBeat,
            AchievementsManager.AchievementType.ConquestStars, AchievementsManager.AchievementType.ConquestCountry,
        ];
        AchievementsManager achievements = AchievementsManager.instance;
        Assert.All(achievements.Achievements.Where(each => earnedInBattle.Contains(each.type)), each =>
            Assert.True(achievements.GetAchievementProgress(each) >= each.threshold, each.id));
    }

    [Fact]
    public void A_challenge_fields_more_against_the_player_than_its_mission()
    {
        using var game = new TestGame();

        // What the player's enemies have in the field, at the prices that they pay.
        static int EnemyForces(MissionDocument document)
        {
            MapSaveData map = MapJson.Read(document.Text)!;
            int TeamOf(string country) =>
                map.countries?.FirstOrDefault(record => record.c == country)?.a ?? GameManager.CountryData.NEUTRAL_TEAM;
            return map.troops.OfType<MapSaveData.TroopData>()
                .Where(troop => AIController.IsHostile(TeamOf(map.playerCountry), TeamOf(troop.c)))
                .Sum(troop =>
                    troop.s * UnitCatalog.Types.troops.Find(type => type.troopName == troop.t)!.GetCost(troop.c).moneyCost);
        }

        // Strictly more is asked, so equal forces fail. Outside the tutorial a mission needs a
        // challenge, or the comparison would meet a null.
        Assert.All(
            MissionCatalog.Shipped.Missions.Where(mission => mission.category != LevelSelect.MissionCategory.Tutorial),
            mission => Assert.True(EnemyForces(mission.challengeData!) > EnemyForces(mission.data), mission.name));
    }
}
