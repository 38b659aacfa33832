using Salient.Tools;

namespace Salient.Game.Tests;

public class AtlasNamesTests
{
    static readonly string[] names =
        ["Königsberg", "Frankfurt", "Manchester", "Stalingrad", "Casablanca", "Leningrad", "Barcelona", "Rotterdam"];

    /// <summary>
    /// A thick cluster of great cities with long names, units on many of them, two capitals and a small objective among
    /// them, and another objective beside it: from the first step of the atlas out to the farthest, no two printed names touch,
    /// none lies over a unit's flag, and the important ones stay.
    /// </summary>
    [Theory]
    [MemberData(nameof(WindowSizes.Four), MemberType = typeof(WindowSizes))]
    public void Names_in_the_atlas_give_way_to_more_important_ones_and_never_overlap(int width, int height)
    {
        using var game = new TestGame();
        Display.Resize(width, height);
        game.StartBattle(Crowded);
        var capitals = new[] { game.City(0, 0), game.City(4, -2) };
        var objectives = new[] { game.City(-3, 2), game.City(-2, 2) };

        int steps = 0;
        while (game.Map.rig.Height < game.Map.GetMaxCameraHeight())
        {
            game.Map.ZoomCamera(-2, Display.Size / 2);
            game.Host.Step();
            if (!game.Map.ZoomedOut)
                continue;
            steps++;
            var shown = game.Map.AtlasNames!.Shown.ToList();
            AssertNamesClear(game, shown);
            Assert.All(shown, view => Assert.InRange(ScreenBox(view.AtlasName!).Height, AtlasNames.LEAST_FONT_PIXELS, float.MaxValue));

            Assert.All(capitals.Concat(objectives), city => Assert.Contains(city.View, shown));
            Assert.InRange(shown.Count, 4, 60);
            int topCounter = game.Map.Tiles.Where(tile => tile.HasOccupant)
                .Max(tile => tile.occupiedTroop!.View.Counter.Flag.SortingOrder);
            Assert.All(shown, view => Assert.True(view.AtlasName!.SortingOrder > topCounter));
        }
        Assert.InRange(steps, 5, 100);
    }

    static readonly string missions = Repository.PathOf("Resources/Missions");

    public static TheoryData<string> ShippedMaps =>
        [.. Directory.EnumerateFiles(missions, "*.json", SearchOption.AllDirectories).Order().Select(file => Path.GetRelativePath(missions, file))];

    /// <summary>
    /// Every map that comes with the game, on each window: from the first height of the atlas up to the farthest the camera
    /// allows, at the start and panned out to each edge, and in every frame while the canvases turn to a new height.
    /// </summary>
    [Theory]
    [MemberData(nameof(ShippedMaps))]
    public void Names_on_every_shipped_map_stay_apart_and_off_flags_and_pins_wherever_the_camera_goes(string map)
    {
        foreach (var (width, height) in (ReadOnlySpan<(int, int)>)[(960, 540), (1280, 720), (1920, 1080), (2560, 1080)])
        {
            using var game = new TestGame();
            Display.Resize(width, height);
            Open(game, map);
            string window = $" on {map} at {width}x{height}";
            var turning = game.Map.mainCanvas!.Get<RowCanvases>()!;

            var start = game.Map.CameraParent.Position;
            float lowest = game.Map.GetZoomThreshold() + 0.5f, highest = game.Map.GetMaxCameraHeight();
            const int HEIGHTS = 5;
            for (int step = 0; step <= HEIGHTS; step++)
            {
                game.Map.CameraParent.Position = start;
                game.Map.ZoomCamera(game.Map.rig.Height - (lowest + (highest - lowest) * step / HEIGHTS), Display.Size / 2);
                do
                {
                    game.Host.Step();
                    AssertNamesClear(game, InView(game), window);
                }
                while (turning.QueuedTurns > 0);

                var zoomed = game.Map.CameraParent.Position;
                foreach (var way in (ReadOnlySpan<Vector2>)[new(1, 0), new(-1, 0), new(0, 1), new(0, -1)])
                {
                    game.Map.CameraParent.Position = zoomed;
                    for (int drag = 0; drag < 6; drag++)
                    {
                        var before = game.Map.CameraParent.Position;
                        game.Map.UpdateCamera(way * Display.Size / 2);
                        game.Host.Step();
                        AssertNamesClear(game, InView(game), window + $" panned {way}");
                        if (Vector3.Distance(before, game.Map.CameraParent.Position) < 0.01f)
                            break;
                    }
                }
            }
        }
    }

    /// <summary>
    /// Watching the computer's turn in the atlas: in every frame of its marches, captures, losses and new units, the names have
    /// already made way in the picture that is drawn.
    /// </summary>
    [Theory]
    [InlineData("europe-axis/01-corridor.json", 960, 540, false)]
    [InlineData("europe-axis/01-corridor.json", 1920, 1080, false)]
    [InlineData("conquests/1-1939.json", 2560, 1080, true)]
    public void Names_make_way_in_every_frame_of_the_computers_turn(string map, int width, int height, bool fastForward)
    {
        using var game = new TestGame();
        Display.Resize(width, height);
        PersistentDict.SetInt(Keys.SPECTATE_MODE, 1);
        Open(game, map);
        game.Map.ZoomCamera(game.Map.rig.Height - game.Map.GetZoomThreshold() - 3, Display.Size / 2);
        game.Host.Step(15);

        Player.instance.PassTurn();
        Player.instance.fastForwarded = fastForward;
        int frames = 0;
        for (; Player.instance.playerActionInProgress && frames < 3000; frames++)
        {
            game.Host.Step();
            Assert.True(game.Map.ZoomedOut);
            AssertNamesClear(game, InView(game), $" in frame {frames}");
        }
        Assert.InRange(frames, 60, 3000);
    }

    /// <summary>
    /// A unit leaves its city, whose pin then shows, marches along the row in front of a row of great cities, under their
    /// names, and takes a city at its end: in every frame no name lies over its flag or over a pin.
    /// </summary>
    [Theory]
    [MemberData(nameof(WindowSizes.Four), MemberType = typeof(WindowSizes))]
    public void Names_make_way_for_a_marching_flag_and_for_a_pin_that_a_garrison_leaves(int width, int height)
    {
        using var game = new TestGame();
        Display.Resize(width, height);
        game.StartBattle(map =>
        {
            map.Size(10, 4).Country("ger", team: 1);
            for (int q = -6; q <= 6; q += 2)
                map.City("usa", at: (q, 0), tier: 3, name: names[(q + 6) / 2]);
            map.City("usa", at: (-7, -1)).Troop("tank", "usa", at: (-7, -1)).City("ger", at: (7, -1), health: 0);
        });
        game.Map.ZoomCamera(game.Map.rig.Height - game.Map.GetZoomThreshold() - 1, Display.Size / 2);
        game.Host.Step(15);

        Player.instance.Run(Player.instance.MoveTroop(game.Tile(-7, -1), game.Tile(7, -1), preventUndo: true));
        int frames = 0;
        for (; Player.instance.playerActionInProgress; frames++)
        {
            game.Host.Step();
            AssertNamesClear(game, InView(game), $" in frame {frames}");
        }
        Assert.Equal("usa", game.Tile(7, -1).country);
        Assert.True(frames > 30);
    }

    static void Open(TestGame game, string map)
    {
        string document = File.ReadAllText(Path.Combine(missions, map));
        if (ConquestStart.HandOver(document) is null)
        {
            PersistentDict.SetString(Keys.NORM_PLAYTEST_MAP, document);
            PersistentDict.SetInt(Keys.IS_PLAYTESTING, 1);
        }
        game.Load(GameScenes.BATTLE).WaitUntilLoaded();
    }

    static void Crowded(MapBuilder map)
    {
        map.Size(14, 8).Country("ger", team: 1);
        int i = 0;
        foreach (var (q, r) in map.Cells.Where(cell => Math.Abs(cell.x) <= 6 && Math.Abs(cell.y) <= 3).ToList())
        {
            string owner = q < 0 ? "usa" : "ger";
            bool objective = (q, r) is (-3, 2) or (-2, 2);
            int tier = (q, r) is (0, 0) or (4, -2) ? City.CAPITAL_TIER : objective ? 1 : 3;
            map.City(owner, at: (q, r), tier: tier, name: names[i++ % names.Length], objective: objective);
            if (tier != 3 || (q > 2 && (q + 2 * r) % 5 == 0))
                map.Troop("rifle", owner, at: (q, r));
        }
    }

    /// <summary>
    /// The first mission of the campaign, whose objectives stand close together among units, and the first conquest, whose
    /// great cities crowd each other: zoomed out and back in about several points of the screen and panned on the way, no
    /// printed name in view touches another or lies over a unit's flag.
    /// </summary>
    [Theory]
    [InlineData("europe-axis/01-corridor", 960, 540)]
    [InlineData("europe-axis/01-corridor", 1920, 1080)]
    [InlineData("conquests/1-1939", 960, 540)]
    [InlineData("conquests/1-1939", 1920, 1080)]
    [InlineData("conquests/1-1939", 2560, 1080)]
    [InlineData("europe-axis/01-corridor", 2560, 1080)]
    public void Names_on_shipped_maps_stay_apart_and_off_the_flags_at_every_zoom(string mission, int width, int height)
    {
        using var game = new TestGame();
        Display.Resize(width, height);
        PersistentDict.SetString(Keys.NORM_PLAYTEST_MAP, File.ReadAllText(Repository.PathOf($"Resources/Missions/{mission}.json")));
        PersistentDict.SetInt(Keys.IS_PLAYTESTING, 1);
        game.Load(GameScenes.BATTLE).WaitUntilLoaded();

        int checks = 0;
        foreach (var pointer in (Vector2[])[new(0.5f, 0.5f), new(0.15f, 0.85f), new(0.85f, 0.2f)])
        {
            foreach (float amount in (float[])[-3, -3, -3, -3, -3, -3, -3, -3, -3, -3, -3, -3, -3, -3, 2, 2, 2, 2, 2, 2])
            {
                game.Map.ZoomCamera(amount, Display.Size * pointer);
                game.Map.UpdateCamera(new Vector2(amount * 40, amount * -25));
                game.Host.Step(4);
                if (!game.Map.ZoomedOut)
                    continue;
                var inView = InView(game);
                AssertNamesClear(game, inView);
                checks += inView.Count;
            }
        }
        Assert.True(checks > 20, $"Only {checks} names were seen in the atlas.");
    }

    /// <summary>
    /// The names printed in view, measured as drawn: none touches another, none lies over the flag of a unit, marching or not,
    /// and only a capital or an objective that has no other room lies over the pin of another city.
    /// </summary>
    static void AssertNamesClear(TestGame game, List<CityView> shown, string at = "")
    {
        var boxes = shown.Select(view => ScreenBox(view.AtlasName!)).ToList();
        var flags = TroopManager.instance.troops.Select(troop => troop.View.Counter.Flag)
            .Where(flag => flag is { Enabled: true, Sprite: not null, Node.ActiveInHierarchy: true })
            .Select(ScreenBox)
            .ToList();
        var pins = game.Map.Tiles.Where(tile => tile.View.AtlasPin is { Node.ActiveInHierarchy: true })
            .Select(tile => (tile.View.AtlasPin, Box: ScreenBox(tile.View.AtlasPin!)))
            .ToList();
        at += $" at height {game.Map.rig.Height}";
        for (int a = 0; a < boxes.Count; a++)
        {
            for (int b = a + 1; b < boxes.Count; b++)
                Assert.False(boxes[a].Overlaps(boxes[b]), $"{Name(shown[a])} and {Name(shown[b])}{at}");
            Assert.False(flags.Any(boxes[a].Overlaps), $"{Name(shown[a])} over a unit's flag{at}");
            if (!shown[a].MustBeNamed)
                Assert.DoesNotContain(pins, pin => pin.AtlasPin != shown[a].OwnPin && pin.Box.Overlaps(boxes[a]));
        }
    }

    /// <summary>The names printed where the screen shows them.</summary>
    static List<CityView> InView(TestGame game) =>
        [.. game.Map.AtlasNames!.Shown.Where(view => ScreenBox(view.AtlasName!).Overlaps(Screen))];

    static string Name(CityView view) => view.AtlasName!.Sprite!.Name;

    static Box Screen => new(0, 0, Display.Width, Display.Height);

    /// <summary>The pixels that a sprite on the map covers, outline and frame and all, as the renderer lays out its picture.</summary>
    static Box ScreenBox(SpriteRenderer label)
    {
        var size = label.Size!.Value;
        var pivot = label.Sprite?.Pivot ?? new Vector2(0.5f);
        var camera = TileManager.instance.rig.Camera;
        var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var corner in (ReadOnlySpan<Vector2>)[new(0, 0), new(0, 1), new(1, 0), new(1, 1)])
        {
            var local = new Vector3((corner - pivot) * size, 0);
            var seen = camera.WorldToScreenPoint(Vector3.Transform(local, label.Node.LocalToWorld)).AsVector2();
            (low, high) = (Vector2.Min(low, seen), Vector2.Max(high, seen));
        }
        return new Box(low.X, low.Y, high.X, high.Y);
    }

    readonly record struct Box(float Left, float Bottom, float Right, float Top)
    {
        public float Height => Top - Bottom;

        public bool Overlaps(Box other) =>
            Left < other.Right && other.Left < Right && Bottom < other.Top && other.Bottom < Top;
    }
}
