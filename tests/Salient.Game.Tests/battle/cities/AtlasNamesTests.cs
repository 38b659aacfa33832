using Salient.Tools;

namespace Salient.Game.Tests;

public class AtlasNamesTests
{
    static readonly string[] names =
        ["Königsberg", "Frankfurt", "Manchester", "Stalingrad", "Casablanca", "Leningrad", "Barcelona", "Rotterdam"];

    /// <summary>
    /// A thick cluster of great cities with long names, each with a unit on it, two capitals and a small objective among
    /// them, and another objective beside it: from the first step of the atlas out to the farthest, no two printed names touch, and the important ones stay.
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
            var boxes = shown.Select(ScreenBox).ToList();
            for (int a = 0; a < boxes.Count; a++)
            {
                for (int b = a + 1; b < boxes.Count; b++)
                    Assert.False(boxes[a].Overlaps(boxes[b]), $"{Name(shown[a])} and {Name(shown[b])} at height {game.Map.rig.Height}");
                Assert.InRange(boxes[a].Height, AtlasNames.LEAST_FONT_PIXELS, float.MaxValue);
            }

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
            map.Troop("rifle", owner, at: (q, r));
        }
    }

    static string Name(CityView view) => view.AtlasName!.Sprite!.Name;

    /// <summary>The pixels that a printed name covers.</summary>
    static Box ScreenBox(CityView view)
    {
        var label = view.AtlasName!;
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
