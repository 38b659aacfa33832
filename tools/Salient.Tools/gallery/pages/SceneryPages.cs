/*
 * Builds small maps in code and photographs them in the battle scene. MapPage holds the shared
 * path: Open hands the map over, loads the scene and waits for it, and Shoot then aims the
 * battle's own rig and takes the picture. The pages below lay out their cases on a MapBuilder by
 * arithmetic on offset columns and rows, then call Open and Shoot. Open has to come before Shoot,
 * which works on the TileManager of the loaded scene.
 */
using static Salient.Game.Battle.StructureTypes;
using static Salient.Game.Battle.TileTypes;

namespace Salient.Tools;

/// <summary>A page that shows maps in the battle scene, through the battle's own camera and without the interface.</summary>
abstract class MapPage : GalleryPage
{
    protected static TileManager Map => TileManager.instance;

    /// <summary>
    /// The map is handed off before the load because LoadScene is not given one. Tiles are waited
    /// for first, and three more seconds pass before any picture.
    /// </summary>
    protected static void Open(Studio studio, MapBuilder map)
    {
        map.HandOff();
        studio.LoadScene(GameScenes.BATTLE);
        studio.Host.StepUntil(() => !Map.loading);
        UIManager.instance.gameUI.Visible = false;
        studio.Host.StepSeconds(3);
    }

    protected static void Shoot(Studio studio, string? name, float x, float z, float height)
    {
        // An instant move, so no time has to be stepped for the camera to arrive.
        Map.AIAimCamera(AIController.ConvertFocusPoint(new Vector3(x, 0, z)), instant: true, speed: 0);
        Map.rig.Height = height;
        // CanSelect is asked only after the new height is set, so that the zoom state belongs to
        // this picture and not to the last one.
        Map.rig.ZoomedOut = !Map.CanSelect();
        Map.ForceUpdateCanvases();
        studio.Shot(name);
    }

    protected static void Caption(Studio studio, string text, Vector2Int cell) =>
        studio.Label(text, Hex.Centre(cell) - Vector3.UnitZ * 0.7f);
}

/// <summary>Every terrain: three tiles side by side, and a fourth that has made room for a unit.</summary>
sealed class TerrainPage : MapPage
{
    const int KINDS_PER_SHOT = 6;

    public override void Draw(Studio studio)
    {
        var sheets = Enum.GetValues<TileType>().Where(terrain => terrain != TileType.Water).Chunk(KINDS_PER_SHOT);
        foreach (var (sheet, terrains) in sheets.Index())
        {
            var map = new MapBuilder().Size(8, 6).Country("usa", team: 0);
            foreach (var (i, terrain) in terrains.Index())
            {
                // Two strips of four cells to a row, three rows to a sheet. For i = 3 the columns
                // are 1 to 4 and the row is 2 - 1 * 2 = 0.
                Vector2Int[] strip =
                    [.. Enumerable.Range(i % 2 * 5 - 4, 4).Select(column => Hex.OffsetToAxial(column, 2 - i / 2 * 2))];
                map.Terrain(terrain, strip).Troop("tank", "usa", strip[^1]);
                // A caption needs only the cell's coordinates, so it can be placed before the
                // scene is loaded.
                Caption(studio, terrain.ToString(), strip[1]);
            }
            Open(studio, map);
            Shoot(studio, $"{sheet + 1}", 0, 0, 17);
        }
    }
}

/// <summary>Towns, airports and ports of every size, the other structures, and the same with units on them.</summary>
sealed class StructuresPage : MapPage
{
    static readonly StructureType[] structures =
        [StructureType.Farm, StructureType.Factory1, StructureType.OilWell, StructureType.Airstrip];
    /// <summary>
    /// Indexed by tier, so it needs a name for every tier up to City.CAPITAL_TIER.
    /// </summary>
    static readonly string[] names = ["Ash", "Millbrook", "Saint Aubin", "Königshafen am See", "Aldmark"];

    public override void Draw(Studio studio)
    {
        foreach (bool manned in (bool[])[false, true])
        {
            var map = new MapBuilder().Size(8, 6).Country("usa", team: 0).Country("ger", team: 1).Country("swe", team: -1);
            // Rows below -1 become water, which puts the cities at row -2 in the sea as ports.
            map.Water(map.Cells.Where(cell => cell.y < -1));
            for (int tier = 0; tier <= City.CAPITAL_TIER; tier++)
            {
                // Each tier has its own column, two apart: tier 0 stands at -4 and tier 3 at 2.
                Vector2Int At(int row) => Hex.OffsetToAxial(2 * tier - 4, row);
                string owner = tier == 0 ? "swe" : tier == 3 ? "ger" : "usa";
                // Integer division turns the tier into steps: tier 3 gives 3, 1, 3 and 0, tier 4
                // gives 4, 2, 3 and 5.
                map.City(owner, At(0), tier, 1 - 0.15f * tier, names[tier], objective: tier == 3,
                    city => (city.ft, city.ht, city.tt, city.nt) = (tier, tier / 2, tier / 3 * 3, tier / 4 * 5));
                map.City("usa", At(2), tier, with: city => city.a = true)
                    .City("usa", At(-2), tier, name: tier == 2 ? "Harbour" : "");
                // There are fewer structures than tiers, so the last column has none, though it
                // still gets a unit in the manned picture.
                if (tier < structures.Length)
                    map.Structure(structures[tier], At(4));
                if (!manned)
                    continue;
                map.Troop(tier % 2 == 0 ? "tank" : "larty", owner, At(0)).Troop("fighter", "usa", At(2))
                    .Troop("destroyer", "usa", At(-2));
                map.Troop("ltank", "usa", At(4));
            }
            Open(studio, map);
            Shoot(studio, manned ? "manned" : null, 0, 1.4f, 18);
        }
    }
}

/// <summary>Every way in which rails can meet.</summary>
sealed class RailsPage : MapPage
{
    /// <summary>
    /// Each entry lists the indices into Hex.Directions where the centre has a neighbouring rail;
    /// the empty one is a rail on its own.
    /// </summary>
    static readonly int[][] cases =
        [[], [0], [0, 3], [0, 1], [0, 5], [0, 2], [1, 5], [0, 4], [0, 1, 3], [0, 2, 4], [0, 2, 3, 5], [0, 1, 2, 3, 4, 5]];

    public override void Draw(Studio studio)
    {
        var map = new MapBuilder().Size(10, 8);
        foreach (var (i, directions) in cases.Index())
        {
            // Four cases to a row: i = 5 gives column 1 * 4 - 6 = -2 and row 4 - 1 * 4 = 0.
            // Centres four cells apart keep the arms of neighbouring cases from touching and
            // joining up.
            var centre = Hex.OffsetToAxial(i % 4 * 4 - 6, 4 - i / 4 * 4);
            map.Structure(StructureType.Rail, [centre, .. directions.Select(direction => centre + Hex.Directions[direction])]);
        }
        Open(studio, map);
        Shoot(studio, null, 0, -0.5f, 33);
    }
}

/// <summary>Frontiers, rivers and coasts up to the frame, on maps of even and odd height and across a world map's seam.</summary>
sealed class BordersPage : MapPage
{
    public override void Draw(Studio studio)
    {
        foreach (var (name, height, wrap) in ((string, int, bool)[])[("even", 4, false), ("odd", 3, false), ("world", 3, true)])
        {
            var map = new MapBuilder().Size(wrap ? 12 : 5, height, wrap).Country("usa", team: 0)
                .Country("sov", team: 1).Country("swe", team: -1);
            map.Land("sov", map.Cells.Where(cell => cell.x > 0)).Land("swe", map.Cells.Where(cell => cell.x <= -3 && cell.y > 0));
            map.Water([(3, -3), (4, -3), (4, -2), (5, -3), (5, -2), (6, -3), (-2, -1)]);
            map.River((0, 0), (1, 0)).River((0, 1), (1, 0)).River((0, 1), (1, 1)).River((0, 0), (1, -1)).River((0, -1), (1, -1));
            map.River((1, -1), (1, 0)).River((2, -1), (1, -1)).River((2, -1), (2, -2))
                .River((3, -2), (2, -2)).River((0, 2), (-1, 2));
            // On the wrapped map the cells (12, 0) and (-12, 0) meet at the seam, so this river
            // and railway run across it.
            if (wrap)
                map.River((12, 0), (-12, 0)).River((12, 0), (12, 1))
                    .Structure(StructureType.Rail, [(11, 2), (-13, 2), (-12, 2), (11, 1)]);
            Open(studio, map);
            // The world map is aimed far to the side to bring the seam into view; the other two
            // are seen near their middle.
            Shoot(studio, name, wrap ? 22 : 1, -0.5f, 29);
        }
    }
}
