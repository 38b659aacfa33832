/*
 * Generates a continent from formulas and photographs it in two battles, one clear and one in fog.
 * Theatre lays down terrain and owners, then capitals, the railway, rivers and settlements, so
 * later steps can overwrite earlier ones. Owner, land, river bank and terrain are functions of the
 * cell alone, made irregular by Noise; towns, structures and troops come from dice with a fixed
 * seed. Draw therefore gets the same continent from both calls to Theatre.
 */
using static Salient.Game.Battle.StructureTypes;
using static Salient.Game.Battle.Tile;
using static Salient.Game.Battle.TileTypes;

namespace Salient.Tools;

/// <summary>A whole continent at war, from the snows to the desert: near and far, in clear weather and in fog.</summary>
sealed class TheatrePage : MapPage
{
    static readonly (string Country, int Team, Vector2Int Capital, string Name)[] powers =
    [
        ("fra", 0, (-3, -1), "Valmont"), ("ger", 1, (3, 1), "Eisenfurt"), ("sov", 2, (13, 6), "Belogorsk"),
        ("itl", 1, (11, -11), "Castelmare"), ("eng", 0, (-16, 6), "Kingsport"), ("swe", -1, (-6, 13), "Norrvik"),
        ("tur", -1, (22, -6), "Akhisar"), ("usa", 0, (-5, -12), "Fort Lewis"),
    ];

    static readonly string[] towns =
        ["Aubin", "Marren", "Holt", "Sarn", "Velde", "Orlau", "Brenne", "Tessin", "Lorne", "Kalden", "Rivau"];
    static readonly string[] army = ["tank", "rifle", "larty", "ltank", "rifle", "htank", "motor", "farty", "asslt"];

    public override void Draw(Studio studio)
    {
        Open(studio, Theatre());
        Shoot(studio, "near", 0, 0, 20);
        Shoot(studio, "close", -3, -1, 12);
        Shoot(studio, "north", 2, 17, 22);
        Shoot(studio, "south", 8, -17, 22);
        Shoot(studio, "wide", 0, 0, 42);
        Shoot(studio, "far", 0, 0, 50);
        Shoot(studio, "whole", 0, -1, 110);
        // The markers stay on the tiles once set, so they come after the plain pictures of this
        // battle; the fog pictures load a fresh map.
        MarkMoves(Map.GetTile((-1, 0))!);
        Shoot(studio, "markers", 0, 0, 20);

        Open(studio, Theatre().Fog(1));
        Shoot(studio, "fog-near", 4, 0, 22);
        Shoot(studio, "fog-far", 0, 0, 70);
    }

    static void MarkMoves(Tile selected)
    {
        // Empty tiles within two steps are marked as reachable, with the airplane marking below
        // row -1, and occupied ones that are not the player's as attackable. The player's own
        // units get no marking.
        foreach (Tile tile in TileManager.GetTilesInRange(selected.axialCoords, 2, includeSelf: false, includeBorder: false))
        {
            if (!tile.HasOccupant)
                tile.SetSelectionState(tile.row < -1 ? TileSelectionState.Airplane : TileSelectionState.Movable);
            else if (!tile.IsPlayer())
                tile.SetSelectionState(TileSelectionState.Attackable);
        }
        selected.SetSelectionState(TileSelectionState.Selected);
    }

    static MapBuilder Theatre()
    {
        var map = new MapBuilder().Size(24, 16).Player("fra");
        var dice = new Rng(7);
        // Cells that Settle must leave alone: the capitals now, the railway once it is laid.
        HashSet<Vector2Int> taken = [.. powers.Select(power => power.Capital)];
        foreach (var cell in map.Cells)
            map.Terrain(TerrainAt(cell), cell).Land(OwnerOf(cell), cell);
        foreach (var (country, team, capital, name) in powers)
        {
            map.Country(country, team).Terrain(TileType.Plains, capital);
            map.City(country, capital, City.CAPITAL_TIER, name: name, objective: country == "ger", with: city =>
                (city.ft, city.tt) = (3, 1));
        }

        // The line starts beside the capital at (-3, -1). Its one gap, between (3, 0) and (4, 1),
        // is filled by the capital at (3, 1).
        Vector2Int[] railway =
            [(-2, -1), (-1, -1), (0, -2), (1, -2), (2, -2), (2, -1), (3, -1), (3, 0), (4, 1), (5, 1), (5, 2), (6, 2), (7, 2)];
        map.Structure(StructureType.Rail, railway).Terrain(TileType.Plains, railway);
        taken.UnionWith(railway);

        // Cells along the frame are skipped, so they get no rivers, towns or troops.
        foreach (var cell in map.Cells.Where(cell => Math.Abs(cell.y) < 16 && MathF.Abs(Hex.Centre(cell).X) < 46))
        {
            // Half of the six directions is enough to meet each pair of neighbours once, because
            // the other three point back.
            foreach (var next in Hex.Directions[..3].Select(step => cell + step).Where(next => IsLand(cell) && IsLand(next)))
            {
                // The river follows the edges between cells on opposite banks, which makes one
                // winding line without storing a course.
                if (RiverBank(cell) != RiverBank(next))
                    map.River(cell, next);
            }
            if (!taken.Contains(cell))
                Settle(map, cell, dice);
        }
        return map;
    }

    /// <summary>
    /// The dice are shared by all cells and read in map order, so an added or removed roll changes
    /// everything settled after it.
    /// </summary>
    static void Settle(MapBuilder map, Vector2Int cell, Rng dice)
    {
        string owner = OwnerOf(cell);
        Vector2Int[] around = [.. Hex.Directions.Select(step => cell + step)];
        // One roll decides between the choices by range. At sea, below 0.12 gives a port if more
        // than two neighbours are land, and above 0.94 gives a ship if any is.
        float roll = dice.Value;
        if (!IsLand(cell))
        {
            if (around.Count(IsLand) > 2 && roll < 0.12f)
                map.City(owner, cell, dice.Range(0, 4), name: dice.Pick(towns));
            else if (around.Any(IsLand) && roll > 0.94f)
                map.Troop(dice.Pick(["destroyer", "cruiser", "battleship"]), owner, cell);
            return;
        }

        int cost = TileMovementCosts[(int)TerrainAt(cell)];
        // On ground of cost 3, a roll below 0.07 gives a town and one from there up to 0.15 a
        // structure: 0.01 is a town with its flag set, 0.05 one without, 0.1 an oil well in the
        // south or a farm or factory elsewhere.
        if (cost == 3 && roll < 0.07f)
            map.City(owner, cell, dice.Range(0, 4), name: dice.Pick(towns), with: city => city.a = roll < 0.015f);
        else if (cost == 3 && roll < 0.15f)
            map.Structure(cell.y < -7 ? StructureType.OilWell : dice.Pick([StructureType.Farm, StructureType.Factory1]), cell);

        // Troops stand only where land of another owner adjoins, with a fresh roll of 30 percent.
        // The cells (-1, 0) and (0, 0) skip that chance, which helps to give MarkMoves a unit to
        // select.
        if (cost != IMPASSABLE && around.Any(next => IsLand(next) && OwnerOf(next) != owner)
            && (dice.Value < 0.3f || cell is { x: -1 or 0, y: 0 }))
            map.Troop(dice.Pick(army), owner, cell, dice.Range(1, 4), dice.Range(0.4f, 1), with: troop =>
                troop.r = owner == "fra" ? 110 : 250);
    }

    /// <summary>
    /// The nearest capital owns the cell. Noise shifts each distance by up to 2, differently for
    /// each power, so frontiers wander instead of running straight.
    /// </summary>
    static string OwnerOf(Vector2Int cell) =>
        powers.MinBy(power =>
            Vector3.Distance(Hex.Centre(power.Capital), Hex.Centre(cell)) + 2 * Noise(cell + power.Capital, 0.4f)).Country;

    static bool IsLand(Vector2Int cell)
    {
        var place = Hex.Centre(cell);
        // An ellipse of 46 by 30 with a ragged rim: 1 in the middle, 0 on the ellipse, before
        // noise. At (23, 0, 15) it is 1 - 0.25 - 0.25 = 0.5, which is land unless the noise falls
        // below about -0.76.
        float inland = 1 - (place * new Vector3(1 / 46f, 0, 1 / 30f)).LengthSquared() + 0.42f * Noise(cell, 0.17f);
        bool inGulf = Vector3.Distance(place, new Vector3(-10, 0, 7)) + 2 * Noise(cell, 0.5f) < 5;
        // The ground within 3 of a capital is land whatever the coast and the gulf say, so no
        // capital ends up in the sea.
        return (inland > 0.18f && !inGulf) || powers.Any(power => Vector3.Distance(Hex.Centre(power.Capital), place) < 3);
    }

    /// <summary>
    /// Tells on which side of a slanting, winding line the cell lies; at Z = 0 the line crosses X =
    /// -1.5. The pattern only names the centre for use in the expression.
    /// </summary>
    static bool RiverBank(Vector2Int cell) =>
        Hex.Centre(cell) is var place && place.X + 0.7f * place.Z + 2.5f * MathF.Sin(place.Z * 0.5f) > -1.5f;

    static TileType TerrainAt(Vector2Int cell)
    {
        if (!IsLand(cell))
            return TileType.Water;

        // Bands by row, blurred by up to 2 rows: row 10 can count as 8 to 12, so snow and plains
        // mix there. Each list runs flat, wooded, hill, mountain, big mountain, and the savanna
        // repeats its flat type to keep the five places.
        TileType[] climate = (cell.y + 2 * Noise(cell, 0.3f)) switch
        {
            > 9.5f => [TileType.Snow, TileType.SnowForest, TileType.SnowHill, TileType.SnowMountain, TileType.BigSnowMountain],
            < -10.5f => [TileType.Desert, TileType.DesertForest, TileType.DesertHill,
                TileType.DesertMountain, TileType.BigDesertMountain],
            < -6.5f =>
                [TileType.Savanna, TileType.Savanna, TileType.SavannaHill, TileType.SavannaMountain, TileType.BigSavannaMountain],
            _ => [TileType.Plains, TileType.Forest, TileType.Hills, TileType.Mountain, TileType.BigMountain],
        };
        // The offsets sample the noise elsewhere, so heights and woods do not follow the same
        // pattern.
        float relief = Noise(cell + new Vector2Int(31, 9), 0.33f);
        bool wooded = Noise(cell + new Vector2Int(5, 40), 0.55f) > 0.22f;
        // A relief of 0.4 picks entry 2, a hill; woods count only at 0.3 or below.
        return climate[relief switch { > 0.68f => 4, > 0.5f => 3, > 0.3f => 2, _ => wooded ? 1 : 0 }];
    }

    /// <summary>Smooth and irregular, from -1 to 1.</summary>
    static float Noise(Vector2Int cell, float frequency)
    {
        // The mean of three sines cannot leave -1 to 1, and it depends on nothing but the cell and
        // the frequency.
        var p = Hex.Centre(cell) * frequency;
        return (MathF.Sin(p.X + 1.7f * MathF.Sin(p.Z * 0.8f)) + MathF.Sin(p.Z * 1.3f + 1.4f * MathF.Sin(p.X * 0.7f + 2))
            + MathF.Sin((p.X - p.Z) * 1.9f)) / 3;
    }
}
