/*
 * Lays out the menu's miniature coast as hex tiles read from a map drawn in text. Build makes one
 * slab of sea and then a tile per cell, and BuildTile adds the structure, land, shallows, beach or
 * river that the cell's sign and its neighbours' signs call for. No grid is kept: SignAt finds a
 * cell's character in the plan each time it is asked, and terrain, structures and shores follow
 * from it, while rivers also need eastBank. Cells are axial coordinates with the row in y, which
 * Cell, ColumnOf and RowOf convert to and from places in the plan.
 */
using static Salient.Game.Battle.StructureTypes;
using static Salient.Game.Battle.TileTypes;

namespace Salient.Game.Menu;

/// <summary>The diorama's coast, built from the same tiles, towns and rails as a battlefield.</summary>
sealed class DioramaGround(Node root)
{
    /// <summary>
    /// Counted from the near row, so it names plan[^10], the fourth of the thirteen strings. The
    /// constant and the row of = signs have to move together.
    /// </summary>
    public const int RAILWAY_ROW = 9;

    /// <summary>The plan's column that lies at x = 0.</summary>
    const int MIDDLE = 10;

    /// <summary>The plan is mirrored this many columns outward on either side, for the widest screens.</summary>
    const int WINGS = 7;

    /// <summary>
    /// The far row first. ~ sea, f forest, h hills, m mountain, M range, S snowy range, r ruins, = railway,
    /// C capital, c town, P port, A airfield, F factory, w farm.
    /// </summary>
    static readonly string[] plan =
    [
        "S S M S S S M S S M S S S M S S S M S S",
        " M m f m f m M f m f m f m f m f m M m M",
        "f f h f h f f h f f h f f h f h f f h f",
        " = = = = = = = = = = = = = = = = = = = =",
        "f . w c . f h . w c . f . F . c f w . h",
        " . f . w . . f . A . h . . C F f h h f .",
        "h . f . w . f . . . f . . c . f . c f f",
        " f h . . f . . w . . . r . . P ~ ~ . f f",
        ". f . h . f . . h . . . . ~ ~ ~ ~ ~ ~ ~",
        " . . f . . . f . f . . ~ ~ ~ ~ ~ ~ ~ ~ ~",
        "f . . w . f . f . w . ~ ~ ~ ~ ~ ~ ~ ~ ~",
        " . f . . h . f . f ~ ~ ~ ~ ~ ~ ~ ~ ~ ~ ~",
        ". . f . . . . f f ~ ~ ~ ~ ~ ~ ~ ~ ~ ~ ~",
    ];

    /// <summary>The first column east of the river, for each row from the near one.</summary>
    static readonly int[] eastBank = [12, 12, 12, 12, 12, 12, 12, 12, 12, 12, 13, 12, 13];

    /// <summary>
    /// Signs alternate with spaces, so a row of 39 characters holds 20 columns. The first row is
    /// measured because it has no indent.
    /// </summary>
    static int Columns => (plan[0].Length + 1) / 2;

    /// <summary>The cell in a column of the plan, and in a row counted from the near one.</summary>
    public static Vector2Int Cell(int column, int row) => Hex.OffsetToAxial(column - MIDDLE, row);

    /// <param name="occupied">The cells whose scenery has to make room for a unit.</param>
    public void Build(IReadOnlySet<Vector2Int> occupied)
    {
        // The slab spans the whole scene because a cell of open sea with no shore gets no mesh or
        // mark of its own.
        var sea = new Node("Sea", root) { LocalPosition = new(0, TileVisuals.SEA - 0.5f, 0), LocalScale = new(96, 1, 40) };
        sea.Add(new MeshRenderer(TableArt.Cube, TableArt.Water));
        for (int row = 0; row < plan.Length; row++)
        {
            // Runs from -7 to 26, which makes 34 tiles in each row, 14 of them in the wings.
            for (int column = -WINGS; column < Columns + WINGS; column++)
                BuildTile(Cell(column, row), occupied.Contains(Cell(column, row)));
        }
    }

    /// <summary>
    /// Undoes the shift by MIDDLE in Cell. The result is not folded back into the plan, so it is
    /// negative in the left wing and 20 or more in the right one.
    /// </summary>
    static int ColumnOf(Vector2Int cell) => Hex.AxialToOffset(cell.x, cell.y).x + MIDDLE;

    /// <summary>
    /// Neighbours of the edge rows lie outside the plan. Clamping makes them repeat the edge row,
    /// so no false shore appears along the border.
    /// </summary>
    static int RowOf(Vector2Int cell) => Math.Clamp(cell.y, 0, plan.Length - 1);

    static char SignAt(Vector2Int cell)
    {
        // Folds the left wing about column 0, which is not repeated: column -1 reads as 1. The
        // next line folds the right wing so that the last column is repeated: 20 reads as 39 - 20
        // = 19, and 26 as 13.
        int column = Math.Abs(ColumnOf(cell));
        // The near row is the last string, hence the index from the end. TrimStart drops the
        // indent of every other row, after which column n stands at character 2n.
        return plan[^(RowOf(cell) + 1)].TrimStart()[2 * Math.Min(column, 2 * Columns - 1 - column)];
    }

    /// <summary>
    /// A port is water here, so it gets shallows and not a land block, and the land beside it gets
    /// a beach. Signs for towns, farms, airfields, factories and rails fall through to plains.
    /// </summary>
    static TileType TerrainAt(Vector2Int cell) => SignAt(cell) switch
    {
        '~' or 'P' => TileType.Water,
        'f' => TileType.Forest,
        'h' => TileType.Hills,
        'm' => TileType.Mountain,
        'M' => TileType.BigMountain,
        'S' => TileType.BigSnowMountain,
        'r' => TileType.NormalRuins,
        _ => TileType.Plains,
    };

    static bool IsLand(Vector2Int cell) => TerrainAt(cell) != TileType.Water;

    /// <summary>
    /// Uses the column before mirroring, so the left wing is wholly west and the right wing wholly
    /// east, and the river is not mirrored with the scenery.
    /// </summary>
    static bool IsEastBank(Vector2Int cell) => ColumnOf(cell) >= eastBank[RowOf(cell)];

    /// <summary>
    /// The river has no cells. It is the edge between two land cells on opposite banks: in row 5,
    /// columns 11 and 12 are both land and the east bank starts at 12, so it runs between them.
    /// Nearer rows where either side is sea have none.
    /// </summary>
    static bool RiverRuns(Vector2Int one, Vector2Int other) =>
        IsLand(one) && IsLand(other) && IsEastBank(one) != IsEastBank(other);

    static Sides SidesWhere(Func<int, bool> test) =>
        Enumerable.Range(0, Hex.SIDES).Where(test).Aggregate(default(Sides), (sides, direction) => sides.With(direction));

    static void Mark(Node tile, Sprite sprite, float level) =>
        GroundMarks.Sheet(tile, Layers.DEFAULT, level).Add(new SpriteRenderer(sprite));

    Vector3 PlaceOf(Vector2Int cell) => root.Position + Hex.Centre(cell);

    void BuildTile(Vector2Int cell, bool occupied)
    {
        // The tile takes its world position first, because the marks and meshes added below hang
        // from it.
        var tile = new Node("Tile", root) { Position = PlaceOf(cell) };
        Vector2Int[] around = [.. Hex.Directions.Select(step => cell + step)];
        // Works from either side of the coast: for land these are the edges that need a beach, for
        // water those that need shallows.
        Sides shore = SidesWhere(side => IsLand(around[side]) != IsLand(cell));
        Node? structure = StructureAt(cell, around);
        structure?.SetParent(tile);
        // Only structures that carry CityQuarters react. A capital shows its own tier and other
        // towns tier 2, with room made when a unit stands there.
        structure?.Get<CityQuarters>()?.Show(SignAt(cell) == 'C' ? City.CAPITAL_TIER : 2, makeRoom: occupied);

        // A structure outranks a unit, so an occupied town is cleared for its buildings and makes
        // room for the unit through CityQuarters above.
        Clearing clearing = structure != null ? Clearing.Buildings : occupied ? Clearing.Unit : Clearing.None;
        if (IsLand(cell))
            BuildLand(tile, cell, around, shore, clearing);
        else if (!shore.IsEmpty)
            Mark(tile, WaterArt.Shallows(shore), GroundMarks.SEA_LEVEL);
    }

    void BuildLand(Node tile, Vector2Int cell, Vector2Int[] around, Sides shore, Clearing clearing)
    {
        // The neighbour one step further round, wrapping from the last side to the first. It
        // relies on Hex.Directions going round in order, so that the two cells touch.
        Vector2Int After(int side) => around[(side + 1) % Hex.SIDES];
        // The midpoint of two centres, which for touching cells is the middle of their shared
        // edge.
        Vector3 Between(Vector2Int one, Vector2Int other) => (PlaceOf(one) + PlaceOf(other)) / 2;
        Sides rivers = SidesWhere(side => RiverRuns(cell, around[side]));
        // Here the river runs between two neighbours and not along this cell, so it only meets the
        // tile at the corner they share.
        Sides riverEnds = SidesWhere(side => RiverRuns(around[side], After(side)));

        Node? block = TileVisuals.GenerateBaseTile(tile.Position, tile, TerrainAt(cell),
            [.. rivers.Directions.Select(side => Between(cell, around[side]))],
            [.. riverEnds.Directions.Select(side => Between(around[side], After(side)))],
            [.. around.Select(TerrainAt)], [.. around.Select(PlaceOf)]);
        block?.Get<TileBlock>()?.Show(clearing, inFog: false);

        if (!rivers.IsEmpty)
            Mark(tile, WaterArt.River(rivers), GroundMarks.RIVER_LEVEL);
        if (!shore.IsEmpty)
            new Node("Beach", tile).Add(new MeshRenderer(WaterArt.Beach(shore, rivers)));
    }

    Node? StructureAt(Vector2Int cell, Vector2Int[] around)
    {
        // The model is asked for on plains whatever the cell's terrain, including the port, whose
        // cell is water.
        Node? Model(StructureType type) => TileVisuals.GenerateStructure(PlaceOf(cell), type, TileType.Plains);
        return SignAt(cell) switch
        {
            'C' or 'c' => Model(StructureType.PlainsSmallCity),
            'P' => Model(StructureType.Port),
            'A' => Model(StructureType.Airfield),
            'F' => Model(StructureType.Factory1),
            'w' => Model(StructureType.Farm),
            '=' => TileVisuals.GenerateRail(
                PlaceOf(cell), [.. around.Select(next => (PlaceOf(next), SignAt(next) == '='))], isStation: false),
            _ => null,
        };
    }
}
