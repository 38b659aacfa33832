/*
 * Follows a battle document from text to a running scene and back. Most tests build a document
 * with MapBuilder, put it or other settings in PersistentDict, load a scene, then inspect the live
 * map or a fresh MapSaveData. The settings have to be stored before the scene loads, because
 * loading is when they are read. The remaining tests cover the editor: opening a played game,
 * making a blank map, and refusing a bad document without losing the current one.
 */
using Salient.Tools;

namespace Salient.Game.Tests;

public class MapLoadingTests
{
    const string COMMANDER = "vossel";

    [Fact]
    public void A_captured_battle_loads_and_is_captured_again_to_the_same_text()
    {
        // The values are picked to be easily lost: quotes and Cyrillic in the name, debt, a river
        // over the seam, a port, and units with unusual fields. LedBy applies to the troop added
        // just before it.
        using var game = TestGame.Battle(map => map.Size(6, 4, wrap: true).Fog(1)
            .With(m => (m.currentTurn, m.mapName) = (4, "Курск \"43\""))
            .Country("ger", team: 1, money: -20, with: country => (country.n1, country.ocn) = (2, "Reich"))
            .Land("sov", (3, 3)).Water((2, 2), (3, 2)).River((6, 0), (-6, 0))
            .Structure(StructureTypes.StructureType.Rail, (0, 1), (1, 1)).Structure(StructureTypes.StructureType.OilWell, (4, 1))
            .Troop("tank", "usa", (0, 0), stack: 3, health: 0.37f, with: unit => (unit.xp, unit.r, unit.m) = (950, 210, true))
            .LedBy(COMMANDER, level: 2, isPlayer: true, MedalsManager.MedalType.Iron_Cross)
            .Troop("rifle", "usa", at: (2, 2), with: unit => unit.r = 30)
            .Troop("depot", "ger", at: (-4, 3), with: unit => (unit.cr, unit.su, unit.mo, unit.mt, unit.l) = (1, 3, -1, 2, true))
            .City("ger", at: (3, 2), tier: 2, health: 0.3f, name: "Kiel", with: city => (city.dt, city.ct) = (2, [new(3, 1)]))
            .Event(new() { title = "Winter", triggerTurn = 9 }));
        string saved = game.Capture();

        PersistentDict.SetString(Keys.NORM_PLAYTEST_MAP, saved, false);
        game.Load(GameScenes.BATTLE).WaitUntilLoaded();

        // Comparing the whole text catches a field that is dropped or changed on either the way in
        // or the way out.
        Assert.Equal(saved, game.Capture());
        Assert.Equal(0.37f, game.Troop(0, 0).health / game.Troop(0, 0).GetMaxHealth(), precision: 4);
        Assert.Equal([210, 30, 90], MapJson.Read(saved)!.troops.Select(unit => unit!.r));
        // The rifle stands on water at (2, 2), and loading makes it a landing craft from that
        // alone.
        Assert.True(game.Troop(2, 2).isLandingCraft);
        Assert.Equal((4, -20), (Player.instance.currentTurn, game.Country("ger").money));
    }

    [Fact]
    public void A_unit_that_has_left_its_tile_is_left_out_of_a_save()
    {
        using var game = TestGame.Battle(map => map.Troop("rifle", "usa", at: (0, 0)).Troop("tank", "ger", at: (1, 0)));

        // Only the tile's link is cut, yet that is enough to keep the rifle out of the save.
        game.Tile(0, 0).SetOccupiedTroop(null);

        Assert.Equal("tank", Assert.Single(new MapSaveData(game.Map).troops)!.t);
    }

    [Theory]
    [InlineData(0, 7, 1)]
    [InlineData(4, 3, 2)]
    public void The_players_commander_comes_as_the_collection_has_them_now(int storedRank, int level, int medal)
    {
        using var game = new TestGame();
        PersistentDict.SetInt(Keys.CommanderLevel(COMMANDER), storedRank, false);
        PersistentDict.SetIntList(Keys.CommanderMedals(COMMANDER), [2], false);

        game.StartBattle(map => map.Troop("tank", "usa", at: (0, 0))
            .LedBy(COMMANDER, level: 7, isPlayer: true, MedalsManager.MedalType.Iron_Cross));

        Commander commander = game.Troop(0, 0).commander!;
        Assert.Equal((level, medal, true), (commander.level, (int)commander.GetMedals().Single(), commander.isPlayer));
    }

    [Fact]
    public void A_conquest_comes_from_its_own_key_and_starts_over_the_chosen_countrys_healthiest_unit()
    {
        using var game = new TestGame();
        // The full-strength rifle at (8, 0) must win over the half-strength one at (-8, 0), and
        // the larger usa stack in the middle must not count, as the chosen country is sov.
        var conquest = new MapBuilder().Size(20, 10).Troop("tank", "usa", at: (0, 0), stack: 4)
            .Troop("rifle", "sov", at: (-8, 0), health: 0.5f).Troop("rifle", "sov", at: (8, 0));
        PersistentDict.SetString(Keys.CONQ_PLAYTEST_MAP, conquest.ToJson(), false);
        PersistentDict.SetInt(Keys.IS_CONQUEST, 1, false);
        PersistentDict.SetString(Keys.CONQUEST_COUNTRY, "sov", false);

        game.StartBattle();

        Assert.True(GameManager.instance.isConquest);
        Assert.Equal(("sov", "usa"), (Player.instance.playerCountry, PersistentDict.GetString(Keys.LAST_SKIN)));
        // The unit's place on screen has to lie within 30 of the display's centre, which shows
        // where the camera started.
        Assert.InRange(Vector2.Distance(game.ScreenPointOf(8, 0), Display.Size / 2), 0, 30);
    }

    [Fact]
    public void The_editor_opens_a_saved_game_as_a_map_that_has_not_been_played()
    {
        using var game = TestGame.Editor(map => map.With(m => m.currentTurn = 5)
            .Troop("tank", "usa", at: (0, 0), with: unit => unit.m = true));

        var saved = new MapSaveData(game.Map);

        // Turn, ongoing flag and the unit's m are all reset on the way through the editor, so a
        // map saved there starts fresh.
        Assert.Equal((0, false, false), (saved.currentTurn, saved.ongoingGame, saved.troops[0]!.m));
    }

    [Fact]
    public void A_blank_map_is_built_once_by_the_reloaded_scene()
    {
        using var game = TestGame.Editor(map => map.Size(8, 8).Troop("tank", "usa", at: (0, 0)));

        game.Map.PrepareNewMap(5, 3, worldWrap: true);
        game.Host.Step();
        game.WaitUntilLoaded();

        // 99 is the tile count of a wrapped 5 by 3 map, border included, so the new size has
        // replaced the 8 by 8 one.
        Assert.Equal((99, "Untitled"), (game.Map.TileCount, game.Map.MapName));
        Assert.True(Guid.TryParse(game.Map.MapUUID, out _));
        // The request for a blank map must be used up by the scene that builds it. If it lingered,
        // this later battle would come up with tiles.
        Assert.Empty(game.Restart().Load(GameScenes.BATTLE).Map.Tiles);
    }

    [Fact]
    public void A_bad_document_leaves_the_editors_map_as_it_was()
    {
        using var game = TestGame.Editor(map => map.Troop("tank", "usa", at: (0, 0)));
        string before = game.Capture();

        Assert.False(game.Map.LoadMap(new MapBuilder().City("ger", at: (0, 0), tier: 9).Build()));
        // These frames give a refused load time to do any late damage before the map is compared
        // with its earlier capture.
        game.Host.Step(3);

        game.ExpectError("tier 9");
        Assert.Equal(before, game.Capture());
        Assert.False(UIManager.instance.loadingScreen.Visible);
        Assert.True(game.Host.Shows("Cannot open map"));
    }

    [Fact]
    public void A_battle_without_a_readable_document_goes_back_to_the_menu()
    {
        using var game = new TestGame();
        PersistentDict.SetInt(Keys.IS_PLAYTESTING, 1, false);
        // The JSON breaks off after a key, so it cannot be parsed at all, unlike the well-formed
        // document with a bad tier above.
        PersistentDict.SetString(Keys.NORM_PLAYTEST_MAP, "{\"mapWidth\":", false);

        game.Load(GameScenes.BATTLE).Host.StepUntil(() => game.Host.Shows("Cannot open map"));

        Assert.Equal(GameScenes.MENU, App.SceneIndex);
        game.ExpectError("Map document rejected");
    }
}
