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
                var inView = game.Map.AtlasNames!.Shown.Where(view => ScreenBox(view.AtlasName!).Overlaps(Screen)).ToList();
                AssertNamesClear(game, inView);
                checks += inView.Count;
            }
        }
        Assert.True(checks > 20, $"Only {checks} names were seen in the atlas.");
    }

    static void AssertNamesClear(TestGame game, List<CityView> shown)
    {
        var boxes = shown.Select(view => ScreenBox(view.AtlasName!)).ToList();
        var flags = game.Map.Tiles.Where(tile => tile.HasOccupant)
            .Select(tile => tile.occupiedTroop!.View.Counter.Flag)
            .Where(flag => flag.Node.ActiveInHierarchy)
            .Select(ScreenBox)
            .ToList();
        string at = $"at height {game.Map.rig.Height}";
        for (int a = 0; a < boxes.Count; a++)
        {
            for (int b = a + 1; b < boxes.Count; b++)
                Assert.False(boxes[a].Overlaps(boxes[b]), $"{Name(shown[a])} and {Name(shown[b])} {at}");
            Assert.False(flags.Any(boxes[a].Overlaps), $"{Name(shown[a])} over a unit's flag {at}");
        }
    }

    static string Name(CityView view) => view.AtlasName!.Sprite!.Name;

    static Box Screen => new(0, 0, Display.Width, Display.Height);

    /// <summary>The pixels that a sprite on the map covers.</summary>
    static Box ScreenBox(SpriteRenderer label)
    {
        var size = label.Size!.Value;
        var camera = TileManager.instance.rig.Camera;
        var corners = new[] { (-1, -1), (-1, 1), (1, -1), (1, 1) }.Select(corner =>
        {
            var local = new Vector3(corner.Item1 * size.X / 2, corner.Item2 * size.Y / 2, 0);
            var seen = camera.WorldToScreenPoint(Vector3.Transform(local, label.Node.Rotation) + label.Node.Position);
            return new Vector2(seen.X, seen.Y);
        }).ToList();
        return new Box(corners.Min(c => c.X), corners.Min(c => c.Y), corners.Max(c => c.X), corners.Max(c => c.Y));
    }

    readonly record struct Box(float Left, float Bottom, float Right, float Top)
    {
        public float Height => Top - Bottom;

        public bool Overlaps(Box other) =>
            Left < other.Right && other.Left < Right && Bottom < other.Top && other.Bottom < Top;
    }
}
