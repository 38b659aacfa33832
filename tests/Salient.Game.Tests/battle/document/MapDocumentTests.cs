/*
 * Pins down how a map document is written, read, refused and stored. Two ways of reading are told
 * apart: TryRead takes what the game already holds, while TryReadNew also enforces the text caps
 * and the size limit on a document that comes from outside. Loading a battle from the store is
 * more forgiving than either, and fills in or replaces what it cannot use. Most tests build a
 * small sound document with MapBuilder, change one thing and look at the outcome. The Texts table
 * feeds both the game's check and the map service's, so the two are held to the same caps.
 */
using System.Text.Json;
using Salient.Services;
using Salient.Tools;

namespace Salient.Game.Tests;

public class MapDocumentTests
{
    [Fact]
    public void Every_field_is_written_in_order_with_floats_as_floats_and_text_as_it_is()
    {
        // The name mixes characters that must come out as they are (one of them a surrogate pair,
        // and the angle brackets) with a quote, a backslash and a line break, which must be
        // escaped.
        var map = new MapSaveData
        {
            mapName = "東京 𠮷 <\"\\\n>",
            troops = [new() { t = "tank", c = "ger", hp = 1, r = 0.1f, com = new() { commanderId = "x", medals = [3] } }],
            cities = [new() { ct = [new(1, -2)] }],
            extraData = new() { events = [new()] },
        };

        // The expected text is wrapped only for reading, and ReplaceLineEndings joins it again.
        // The \n inside the name is a backslash and a letter here, so it survives the joining.
        // Whole floats keep their point (hp 1 becomes 1.0), and 0.1f is written as 0.1 without the
        // digits of a wider type.
        Assert.Equal(
            """
            {"mapWidth":0,"mapHeight":0,"isWorldMap":false,"mapUUID":null,"mapName":"東京 𠮷 <\"\\\n>","currentTurn":0,
            "ongoingGame":false,"threeStarTurn":0,"twoStarTurn":0,"oneStarTurn":0,"commanderCount":0,"gameMode":0,
            "playerCountry":"","fogDistance":0,"useFog":false,"tiles":null,"rivers":null,
            "troops":[{"x":0,"y":0,"t":"tank","c":"ger","hp":1.0,"r":0.1,"s":0,"xp":0.0,"cr":0,"m":false,"a":false,"l":false,
            "o":false,"mo":0,"mt":0,"su":0,"com":{"commanderId":"x","level":0,"isPlayer":false,"medals":[3]}}],
            "cities":[{"x":0,"y":0,"t":0,"ft":0,"tt":0,"nt":0,"ht":0,"hp":0.0,"n":null,"a":false,"o":false,"dt":0,"d":0,
            "ct":[{"x":1,"y":-2}]}],"countries":null,
            "extraData":{"events":[{"title":"","description":"","affectedCountries":[],"triggerTurn":0,"eventCategory":0,
            "eventValue":0,"useCity":false,"cityX":0,"cityY":0}],"assignedCommanders":[],"thumbnail":"","specialTroopsBuilt":{},
            "assignedSpecialTroops":[],"maxSpecialTroops":2,"aiAggression":0,"enemyIncomeMultiplier":1.0,
            "friendlyIncomeMultiplier":1.0,"aiTechLevel":0,"playerTechLevel":0,"aiUseNukes":false,"customFlagIds":null,
            "customCommanderIds":null}}
            """.ReplaceLineEndings(""),
            MapJson.Write(map));
    }

    [Fact]
    public void A_sparse_document_is_enough_for_a_battle()
    {
        using var game = new TestGame();
        PersistentDict.SetInt(Keys.IS_PLAYTESTING, 1, false);
        // The unit has no x or y and so stands at 0,0, where the assertion looks for it. The
        // unknown field, the null unit, the unknown country and structure 99 must not stop the
        // battle from loading, although TryRead refuses an unknown structure.
        PersistentDict.SetString(Keys.NORM_PLAYTEST_MAP, """
            {"mapWidth":2,"mapHeight":2,"future":[1],"tiles":[{"x":0,"y":0,"t":4,"c":"atlantis","st":99}],"rivers":[],
             "troops":[null,{"t":"rifle","c":"usa","s":1,"hp":1}],"countries":[{"c":null}],
             "extraData":{"assignedCommanders":null,"specialTroopsBuilt":{"gustav":1},"events":[{"affectedCountries":null}]}}
            """, false);

        game.Load(GameScenes.BATTLE).WaitUntilLoaded();

        // Terrain 4 is read as Forest even though the same tile names a country and a structure
        // that are unknown.
        Assert.Equal((TileTypes.TileType.Forest, "usa"), (game.Tile(0, 0).tileType, game.Troop(0, 0).country));
        // The document leaves this field out, so the default of 2 has to survive the reading of
        // the rest of extraData.
        Assert.Equal(2, GameManager.instance.extraData.maxSpecialTroops);
        // A list that came in as null is saved as an empty one, while the count for gustav is
        // carried through unchanged.
        Assert.Contains("\"assignedCommanders\":[],\"thumbnail\":\"\",\"specialTroopsBuilt\":{\"gustav\":1}", game.Capture());
    }

    [Fact]
    public void A_document_from_another_program_plays_on_with_what_the_catalogs_lack()
    {
        using var game = new TestGame();
        PersistentDict.SetInt(Keys.IS_PLAYTESTING, 1, false);
        // Whole numbers written as -2.0 or 2e0 must be read as integers. The rest names units,
        // countries and a commander that no catalog has, and gives numbers beyond their usual
        // range.
        PersistentDict.SetString(Keys.NORM_PLAYTEST_MAP, """
            {"troops":[{"x":-2.0,"t":"","c":"atlantis","s":4,"hp":1,"mo":9,"com":{"commanderId":"nobody","level":-1}},
                       {"x":2,"t":"zeppelin","c":"mu","s":1,"hp":1,"com":{"medals":null}}],
             "rivers":[{"x1":0,"y1":0,"x2":2,"y2":0}],"tiles":[],"mapName":null,"playerCountry":"atlantis",
             "cities":[{"x":1,"y":1,"n":null,"d":9,"ct":[{"x":99}]}],"countries":[{"c":"mu","a":7,"ai":9,"tl":99,"ofi":"lost"}],
             "mapHeight":2e0,"mapWidth":3,"oneStarTurn":9}
            """, false);

        game.Load(GameScenes.BATTLE).WaitUntilLoaded();

        // A unit type that is not in the catalog falls back to the first one there.
        Assert.Same(UnitCatalog.Types.troops[0], game.Troop(-2, 0).troopType);
        // An unknown commander keeps its id, so saving does not lose it. A commander entry without
        // an id gives no commander at all.
        Assert.Equal(("nobody", null), (game.Troop(-2, 0).commander?.commanderId, game.Troop(2, 0).commander));
        Assert.True(TileManager.instance.IsEnemy("atlantis", "mu"));
        // Whatever was loose on the way in has been put right by the time the battle is saved,
        // since TryRead would refuse it otherwise.
        Assert.True(MapJson.TryRead(game.Capture(), out _, out _));
    }

    /// <summary>
    /// A row holds a fragment of the sound document, what replaces it, and a part of the expected
    /// reason. The near misses sit on both sides of a rule: stack 0 and 5 lie just outside 1 to 4,
    /// and a stack left out reads as 0. 1e39 is too large for a float and so is not finite, while
    /// -3e38 still fits one and is refused for its size.
    /// </summary>
    [Theory]
    [InlineData("\"mapWidth\":5", "\"mapWidth\":151", "mapWidth 151")]
    [InlineData("\"mapHeight\":3", "\"mapHeight\":-1", "mapHeight -1")]
    [InlineData("\"mapHeight\":3", "\"mapHeight\":\"tall\"", "mapHeight")]
    [InlineData("\"mapHeight\":3", "\"mapHeight\":2", "outside the map")]
    [InlineData("\"tiles\":", "\"lost\":", "tiles is missing")]
    [InlineData("\"rivers\":[", "\"rivers\":[null,", "rivers[0]: it is null")]
    [InlineData("\"x2\":1", "\"x2\":30", "outside the map")]
    [InlineData("\"x2\":1", "\"x2\":1.5", "x2")]
    [InlineData("\"t\":1,", "\"t\":23,", "unknown terrain 23")]
    [InlineData("\"st\":2", "\"st\":8", "unknown structure 8")]
    [InlineData("\"c\":\"sov\"", "\"c\":\"\"", "no country")]
    [InlineData("\"x\":3,\"y\":0,\"t\":\"tank\"", "\"x\":0,\"y\":0,\"t\":\"tank\"", "second unit")]
    [InlineData("\"s\":1,\"xp\"", "\"s\":-2,\"xp\"", "stack -2 is not between 1 and 4")]
    [InlineData("\"s\":1,\"xp\"", "\"s\":0,\"xp\"", "stack 0")]
    [InlineData("\"s\":1,\"xp\"", "\"s\":5,\"xp\"", "stack 5")]
    [InlineData("\"s\":1,\"xp\"", "\"xp\"", "stack 0")]
    [InlineData("\"s\":1,\"xp\"", "\"s\":2.5,\"xp\"", "troops[0].s")]
    [InlineData("\"s\":1,\"xp\"", "\"s\":\"2\",\"xp\"", "troops[0].s")]
    [InlineData("\"hp\":0.5", "\"hp\":1e39", "finite")]
    [InlineData("\"hp\":0.5", "\"hp\":-3e38", "out of all bounds")]
    [InlineData("\"medals\":[]", "\"medals\":[20]", "unknown medal 20")]
    [InlineData("\"ft\":0", "\"ft\":6", "factory tier 6")]
    [InlineData("\"events\":[]", "\"events\":null", "events is missing")]
    [InlineData("\"events\":[]", "\"events\":[{\"eventCategory\":11}]", "unknown kind 11")]
    public void A_damaged_document_is_refused_with_the_reason(string sound, string damaged, string reason)
    {
        // The builder puts in one of each thing the rows damage. The tank stands at x 3 so that
        // moving it to 0 lands it on the rifle.
        string json = new MapBuilder().Water((2, 2)).Structure(StructureTypes.StructureType.Farm, (2, 1)).River((0, 0), (1, 0))
            .Troop("rifle", "sov", at: (0, 0), health: 0.5f).Troop("tank", "usa", at: (3, 0)).LedBy("someone")
            .City("ger", at: (1, 1)).ToJson();
        // The untouched document must pass first; otherwise a refusal below might have nothing to
        // do with the damage.
        Assert.True(MapJson.TryRead(json, out _, out _));

        // If a fragment no longer occurs in the text, Replace changes nothing, the document is
        // accepted and the row fails. A change in how maps are written therefore cannot quietly
        // empty a row.
        Assert.False(MapJson.TryRead(json.Replace(sound, damaged), out _, out MapProblem? problem));

        Assert.Contains(reason, problem.ToString());
    }

    /// <summary>
    /// The identifier fields share this one reason, which does not say which of them is too long.
    /// </summary>
    const string LONG_ID = "The map holds an identifier longer than 64 characters";

    /// <summary>Each capped text of a document, with the reason a paste is refused for when it is one character too long.</summary>
    public static TheoryData<string, int, Action<MapSaveData, string>> Texts => new()
    {
        { "The map's name is longer than 60 characters", MapLimits.LONGEST_NAME, (map, text) => map.mapName = text },
        { "A city's name is longer than 60 characters", MapLimits.LONGEST_NAME, (map, text) => map.cities![0].n = text },
        { "A country's own name is longer than 60 characters", MapLimits.LONGEST_NAME, (map, text) => map.countries![0].ocn = text },
        {
            "The title of event 2 is longer than 60 characters", MapLimits.LONGEST_NAME,
            (map, text) => map.extraData!.events = [new(), new() { title = text }]
        },
        {
            "The text of event 1 is longer than 600 characters", MapLimits.LONGEST_EVENT_TEXT,
            (map, text) => map.extraData!.events = [new() { description = text }]
        },
        { "The map's picture is larger than 1 MB", MapLimits.LONGEST_THUMBNAIL, (map, text) => map.extraData!.thumbnail = text },
        { LONG_ID, MapLimits.LONGEST_ID, (map, text) => map.mapUUID = text },
        { LONG_ID, MapLimits.LONGEST_ID, (map, text) => map.playerCountry = text },
        { LONG_ID, MapLimits.LONGEST_ID, (map, text) => map.tiles[0].c = text },
        { LONG_ID, MapLimits.LONGEST_ID, (map, text) => map.troops[0]!.t = text },
        { LONG_ID, MapLimits.LONGEST_ID, (map, text) => map.troops[0]!.c = text },
        { LONG_ID, MapLimits.LONGEST_ID, (map, text) => map.troops[1]!.com!.commanderId = text },
        { LONG_ID, MapLimits.LONGEST_ID, (map, text) => map.countries![0].c = text },
        { LONG_ID, MapLimits.LONGEST_ID, (map, text) => map.countries![0].ofi = text },
        { LONG_ID, MapLimits.LONGEST_ID, (map, text) => map.extraData!.assignedCommanders = [text] },
        { LONG_ID, MapLimits.LONGEST_ID, (map, text) => map.extraData!.assignedSpecialTroops = [text] },
        { LONG_ID, MapLimits.LONGEST_ID, (map, text) => map.extraData!.specialTroopsBuilt = new() { [text] = 1 } },
        { LONG_ID, MapLimits.LONGEST_ID, (map, text) => map.extraData!.customFlagIds = [text] },
        { LONG_ID, MapLimits.LONGEST_ID, (map, text) => map.extraData!.customCommanderIds = [text] },
        { LONG_ID, MapLimits.LONGEST_ID, (map, text) => map.extraData!.events = [new() { affectedCountries = [text] }] },
    };

    /// <summary>
    /// Gives a document in which one text, chosen by the setter, has the given length. The map must
    /// keep two units with a commander on the second, a city and a country, because the setters in
    /// Texts reach for them by index and would throw without them. The letter é takes two bytes in
    /// UTF-8 but counts as one character, so a cap measured in bytes would fail the tests.
    /// </summary>
    static string WithText(Action<MapSaveData, string> set, int length)
    {
        MapSaveData map = MapJson.Read(new MapBuilder().Troop("rifle", "sov", at: (0, 0)).Troop("tank", "usa", at: (3, 0))
            .LedBy("someone").City("ger", at: (1, 1)).Country("sov", team: 0).ToJson())!;
        // The setters write to extraData without a null check, so it has to exist before they run.
        map.extraData ??= new();
        set(map, new string('é', length));
        return MapJson.Write(map);
    }

    [Theory]
    [MemberData(nameof(Texts))]
    public void A_new_text_is_as_long_as_the_editor_lets_a_player_type_it(string reason, int longest, Action<MapSaveData, string> set)
    {
        // The cap itself is still allowed: a name of 60 characters passes and one of 61 is
        // refused.
        Assert.True(MapJson.TryReadNew(WithText(set, longest), out _, out _));

        Assert.False(MapJson.TryReadNew(WithText(set, longest + 1), out _, out MapProblem? problem));
        Assert.Equal(reason, problem.ToString());
        // The same overlong text must still open through TryRead, or players would lose maps that
        // they saved earlier.
        Assert.True(MapJson.TryRead(WithText(set, longest + 1), out _, out _), "a document the game holds is refused");
    }

    [Theory]
    [MemberData(nameof(Texts))]
    public void The_map_service_holds_each_text_to_the_cap_of_the_game(string _, int longest, Action<MapSaveData, string> set)
    {
        // Gives the service's complaint about a document, or null when every text fits.
        static string? ServiceReason(string document)
        {
            using var parsed = JsonDocument.Parse(document);
            return TextLimits.FindOverlong(parsed.RootElement);
        }

        Assert.Null(ServiceReason(WithText(set, longest)));
        // Only the end of the sentence is compared, so the service may name the field in its own
        // words but must state the same cap as the game.
        Assert.EndsWith($" is longer than {longest} characters", ServiceReason(WithText(set, longest + 1)));
    }

    /// <summary>
    /// The row's text selects the branch of the switch below, and has to match a case there to
    /// reach a battle.
    /// </summary>
    [Theory]
    [InlineData("an editor slot")]
    [InlineData("the saved battle")]
    [InlineData("a conquest's save")]
    [InlineData("a community map saved to the editor")]
    public void What_the_player_already_has_opens_with_its_texts_cut_to_their_caps(string holder)
    {
        // The text is one character too long and ends in a mark of its own, so a comparison with
        // the fitted text shows that exactly the last character was cut.
        string overlong = new string('n', MapLimits.LONGEST_NAME) + "!";
        string fitted = overlong[..MapLimits.LONGEST_NAME];
        MapSaveData map = new MapBuilder().City("usa", at: (-1, 0)).City("ger", at: (1, 0), objective: true)
            .Event(new() { title = overlong, description = new string('d', MapLimits.LONGEST_EVENT_TEXT + 1), triggerTurn = 9 })
            .Build();
        (map.mapName, map.cities![0].n, map.mapUUID) = (overlong, overlong, "kept");
        using var game = TestGame.InMenu();
        // Each branch puts the overlong map where that holder keeps it and then opens it by the
        // player's own route. They all end in the battle scene, so one set of assertions serves
        // them.
        switch (holder)
        {
            case "an editor slot":
                MapSave.AddEditorMap(map);
                game.Load(GameScenes.BATTLE).WaitUntilLoaded().Press("My maps").ClickAndLoad("Load");
                break;
            case "the saved battle":
                (map.ongoingGame, map.currentTurn) = (true, 3);
                // The flag and the map are separate entries, and Continue needs the two together.
                PersistentDict.SetInt(Keys.NORM_HAS_SAVE, 1);
                PersistentDict.SetString(Keys.NORM_PLAYTEST_MAP, MapJson.Write(map));
                // The menu was already open when the save was written, so it is loaded afresh
                // before Continue is pressed.
                game.Load(GameScenes.MENU).Press("Continue").EnterBattle();
                break;
            case "a conquest's save":
                map.ongoingGame = true;
                PersistentDict.SetInt(Keys.ConquestHasSave("b"), 1);
                PersistentDict.SetString(Keys.ConquestMap("b"), MapJson.Write(map));
                game.Press("Play", "Conquest", "Conquest b", "Continue").EnterBattle();
                break;
            case "a community map saved to the editor":
                (map.ongoingGame, map.playerCountry) = (true, "usa");
                PersistentDict.SetInt(Keys.IS_COMMUNITY_DOWNLOAD, 1);
                PersistentDict.SetInt(Keys.CAN_DOWNLOAD_MAP, 1);
                PersistentDict.SetString(Keys.REUPLOAD_DOWNLOAD_MAP, MapJson.Write(map));
                CustomBattle.HandOff(MapJson.Write(map));
                // The map is played first and saved to the editor from within the battle, so both
                // the running battle and the new slot can be checked.
                game.Load(GameScenes.BATTLE).WaitUntilLoaded().Host.Click(UIManager.instance.communitySaveMapButton);
                Assert.Equal([fitted], MapSave.GetEditorMapsNames());
                // The slot is read with the stricter check, which proves that the stored document
                // was cut and not just the name in the list.
                Assert.True(MapJson.TryReadNew(PersistentDict.GetStringList(Keys.EDITOR_SAVES)[0], out _, out _));
                break;
        }

        Assert.Equal((GameScenes.BATTLE, fitted, fitted), (App.SceneIndex, game.Map.mapName, game.City(-1, 0).cityName));
        MapSaveData.GameEvent gameEvent = GameManager.instance.extraData.events.Single();
        Assert.Equal((fitted, MapLimits.LONGEST_EVENT_TEXT), (gameEvent.title, gameEvent.description.Length));
        // Cutting has to reach every capped text that the map saves; one left overlong would make
        // the player's own map impossible to paste.
        Assert.True(MapJson.TryReadNew(game.Capture(), out _, out _), "what it saves again is refused on a paste");
    }

    [Fact]
    public void A_document_larger_than_any_the_editor_makes_is_refused_unread()
    {
        string json = new MapBuilder().ToJson();

        // Spaces after a JSON document are legal, so size is the only thing wrong with this one.
        Assert.False(MapJson.TryReadNew(json + new string(' ', MapLimits.LARGEST_DOCUMENT), out _, out MapProblem? problem));

        Assert.Equal("The map is larger than 32 MB", problem.ToString());
        // Padded to exactly the limit, the same document is read: the limit itself is allowed.
        Assert.True(MapJson.TryRead(json + new string(' ', MapLimits.LARGEST_DOCUMENT - json.Length), out _, out _));
    }

    [Fact]
    public void The_largest_map_the_editor_makes_is_well_within_the_limit()
    {
        // The largest shape the editor offers is filled below with a tile, a unit and a city on
        // every cell.
        var shape = new MapShape(MapEditor.WIDEST_RADIUS, 2 * MapEditor.MOST_ROW_PAIRS, Wraps: false);
        string name = new('é', MapLimits.LONGEST_NAME);
        int[] medals = [.. Enum.GetValues<MedalsManager.MedalType>().Select(medal => (int)medal)];
        var cells = shape.Cells().ToList();
        // Values are picked for their written length, such as 0.33333334, which needs the most
        // digits a float can take. Each cell adds rivers in three of its six directions; the other
        // three are added by the neighbours, so every edge inside the map appears once.
        var map = new MapSaveData
        {
            mapWidth = shape.WidthRadius,
            mapHeight = shape.HeightRadius,
            mapUUID = Guid.NewGuid().ToString(),
            mapName = name,
            tiles = [.. cells.Select(cell => new MapSaveData.TileData { x = cell.x, y = cell.y, c = "roc_cm", s = true, st = 2 })],
            rivers =
            [
                .. cells.SelectMany(cell => new Vector2Int[] { new(1, 0), new(0, 1), new(-1, 1) }, (cell, step) => (cell, to: cell + step))
                    .Where(edge => shape.Contains(edge.to))
                    .Select(edge => new MapSaveData.RiverData { x1 = edge.cell.x, y1 = edge.cell.y, x2 = edge.to.x, y2 = edge.to.y }),
            ],
            troops =
            [
                .. cells.Select(cell => new MapSaveData.TroopData
                {
                    x = cell.x, y = cell.y, t = "anti_tank_gun", c = "roc_cm", hp = 0.33333334f, r = 123.45679f, s = 4,
                    xp = 1234.5677f, mo = -10, mt = 10, su = 10,
                    com = new() { commanderId = Guid.NewGuid().ToString(), level = 10, medals = medals },
                }),
            ],
            cities =
            [
                .. cells.Select(cell => new MapSaveData.CityData
                {
                    x = cell.x, y = cell.y, t = City.CAPITAL_TIER, ft = City.MAX_BUILDING_TIER, hp = 0.33333334f, n = name,
                    ct = [new(cell.x, cell.y)],
                }),
            ],
            countries = [.. Enumerable.Range(0, 300).Select(_ => new MapSaveData.CountryData { c = "roc_cm", ocn = name })],
            extraData = new()
            {
                thumbnail = new string('A', 240_000),
                events =
                [
                    .. Enumerable.Range(0, 200).Select(_ => new MapSaveData.GameEvent
                    {
                        title = name, description = new string('é', MapLimits.LONGEST_EVENT_TEXT), affectedCountries = ["roc_cm"],
                    }),
                ],
            },
        };

        string json = MapJson.Write(map);

        Assert.True(MapJson.TryRead(json, out _, out _));
        // Half the limit is the bar, so that documents can grow to twice this size before the
        // reader refuses one.
        Assert.InRange(json.Length, 0, MapLimits.LARGEST_DOCUMENT / 2);
    }

    [Fact]
    public void The_map_service_takes_every_text_the_game_lets_a_player_type_and_no_longer()
    {
        // Game and service each have constants of their own, and only this comparison ties them
        // together. A cap changed on one side must be changed on the other too, or a text that the
        // game accepts is turned away by the service.
        Assert.Equal(
            (MapLimits.LONGEST_NAME, MapLimits.LONGEST_EVENT_TEXT, MapLimits.LONGEST_ID, MapLimits.LONGEST_THUMBNAIL),
            (TextLimits.LONGEST_NAME, TextLimits.LONGEST_EVENT_TEXT, TextLimits.LONGEST_ID, TextLimits.LONGEST_THUMBNAIL));
        Assert.Equal(
            (MapLimits.LARGEST_DOCUMENT, MapUploader.LONGEST_DESCRIPTION, DesignCreator.LONGEST_NAME),
            (TextLimits.LARGEST_DOCUMENT, TextLimits.LONGEST_DESCRIPTION, TextLimits.LONGEST_DESIGN_NAME));
    }

    [Theory]
    [MemberData(nameof(Samples))]
    public void The_editors_samples_load(string path) =>
        Assert.True(MapJson.TryRead(File.ReadAllText(Repository.PathOf($"Resources/{path}")), out _, out _));

    /// <summary>
    /// The rows come from the editor's own list, so a sample added there is tested without a change
    /// here.
    /// </summary>
    public static TheoryData<string> Samples => [.. MapEditor.testMaps];

    [Fact]
    public void A_saved_landing_craft_keeps_its_heading()
    {
        using var game = new TestGame();
        // The catalog's unit types are shared by the whole process, so the offset changed here has
        // to be put back in the finally block, even when an assertion fails.
        var rifle = UnitCatalog.Types.troops.Single(type => type.troopName == "rifle");
        float usualOffset = rifle.rotationOffset;
        // With an offset of 30, a save or load that counted it on one side only would give 70 or
        // 130 where 100 is expected.
        rifle.rotationOffset = 30;
        try
        {
            game.StartBattle(map => map.Water((0, 0)).Troop("rifle", "usa", at: (0, 0)).With(saved => saved.ongoingGame = true));
            game.Troop(0, 0).animator.SetYAnchorRotation(100);

            // The map is loaded over the running battle. The unit is looked up again afterwards,
            // since the load may have replaced it.
            game.Map.LoadMap(MapJson.Read(game.Capture()));
            game.WaitUntilLoaded();

            Assert.Equal(100, game.Troop(0, 0).animator.GetYAnchorRotation(), 0.01f);
        }
        finally
        {
            rifle.rotationOffset = usualOffset;
        }
    }

    [Fact]
    public void Save_slots_are_found_by_identifier_and_keep_their_places()
    {
        using var game = new TestGame();
        static MapSaveData Map(string id, string name) => new MapBuilder().With(m => (m.mapUUID, m.mapName) = (id, name)).Build();

        MapSave.SaveEditorMap(Map("a", "First"));
        MapSave.SaveEditorMap(Map("b", "Second"));
        MapSave.SaveEditorMap(Map("c", "Third"));
        // Saving under an identifier already in use overwrites that slot in place. After First is
        // deleted, Revised therefore comes before Third and has moved from index 1 to 0.
        MapSave.SaveEditorMap(Map("b", "Revised"));
        MapSave.DeleteEditorMap("a");
        // Deleting an identifier that no slot has must change nothing.
        MapSave.DeleteEditorMap("unknown");
        // The restart makes the assertions read what was stored, not what was left in memory.
        game.Restart();

        Assert.Equal(["Revised", "Third"], MapSave.GetEditorMapsNames());
        Assert.Equal("Revised", MapSave.GetEditorMapData(0)!.mapName);
        Assert.Null(MapSave.GetEditorMapData(2));
        // Two slots remain, so index 2 is one past the end. It gives null and also logs this
        // error, which has to be expected here because a logged error fails a test.
        game.ExpectError("Index 2 out of range for editor saves.");
    }

    [Fact]
    public void Slot_lists_that_a_damaged_store_has_out_of_step_are_lined_up_and_lose_nothing()
    {
        using var game = new TestGame();
        static MapSaveData Map(string id, string name) => new MapBuilder().With(m => (m.mapUUID, m.mapName) = (id, name)).Build();
        MapSave.SaveEditorMap(Map("a", "First"));
        // The store now has one document, three identifiers and no names.
        PersistentDict.SetStringList(Keys.EDITOR_SAVES_UUIDS, ["a", "b", "c"], false);
        PersistentDict.SetStringList(Keys.EDITOR_SAVES_NAMES, [], false);

        MapSave.SaveEditorMap(Map("b", "Second"));
        MapSave.DeleteEditorMap("c");

        // The first slot gets a placeholder name in the list because its own was lost, yet its
        // document still says First. The second map takes the place its identifier already had.
        Assert.Equal(["Untitled", "Second"], MapSave.GetEditorMapsNames());
        Assert.Equal(["a", "b"], PersistentDict.GetStringList(Keys.EDITOR_SAVES_UUIDS));
        Assert.Equal(("First", "Second"), (MapSave.GetEditorMapData(0)!.mapName, MapSave.GetEditorMapData(1)!.mapName));
    }
}
