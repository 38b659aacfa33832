/*
 * Builds a finished map document from a draft by running one stage after another on the same
 * board. The stages before ShareOutTerritory fill the board and the draft, and Document then
 * copies the board's plots, rivers, troops and cities into the draft's map. Make returns even when
 * the script has problems, so the caller must look at them before using the map.
 */
using System.Security.Cryptography;
using System.Text;
using static Salient.Game.Battle.MapSaveData;
using static Salient.Game.Battle.TileTypes.TileType;

namespace Salient.Tools;

/// <summary>Turns a scenario into a map document, the same one every time.</summary>
static class MapMaker
{
    /// <summary>By climate, then by landform from the plain to the peaks.</summary>
    static readonly TileTypes.TileType[][] terrains =
    [
        [Plains, Forest, Hills, Mountain, BigGrayMountain],
        [Savanna, Forest, SavannaHill, SavannaMountain, BigSavannaMountain],
        [Desert, DesertForest, DesertHill, DesertMountain, BigDesertMountain],
        [Snow, SnowForest, SnowHill, SnowMountain, BigSnowMountain],
    ];

    /// <summary>What is wrong with the scenario is in its script's problems afterwards.</summary>
    public static MapSaveData Make(Draft draft, string name)
    {
        // Kept in a variable because it works twice: it settles the terms before the land is
        // shaped, and schedules the events once the armies stand.
        var terms = new Terms(draft);
        terms.Settle();
        new Landscape(draft).Shape();
        new Borders(draft).Draw();
        new Settlements(draft).Found();
        new Waterways(draft).Lay();
        Landscape.OpenPasses(draft.Board);
        Landscape.CheckVoyages(draft);
        new Works(draft).Build();
        new Armies(draft).Deploy();
        terms.ScheduleEvents();
        ShareOutTerritory(draft.Board);
        return Document(draft, name);
    }

    /// <summary>As the editor does, except that the sea is left out, which nobody sees change hands.</summary>
    static void ShareOutTerritory(Board board)
    {
        List<Plot> towns = [.. board.Cities.Where(plot => !plot.IsSea).OrderByDescending(plot => plot.city!.t)];
        // The flood moves only between plots in play that have the same owner, so no town claims
        // land across a border. It may cross water, and the filter afterwards drops the sea and
        // the city plots themselves.
        ILookup<Plot, Plot> territories = Board.Flood(towns, (from, next) => next.IsInPlay && next.owner == from.owner)
            .Where(claim => claim.Plot is { IsSea: false, city: null })
            .ToLookup(claim => claim.Seed, claim => claim.Plot);
        // Cities at sea are no seeds, and a lookup gives an empty sequence for a missing key, so
        // they end up with an empty territory.
        foreach (Plot city in board.Cities)
            city.city!.ct = [.. territories[city].Select(plot => new CustomVector2Int(plot.cell.x, plot.cell.y))];
    }

    static MapSaveData Document(Draft draft, string name)
    {
        var (map, board) = (draft.Map, draft.Board);
        (map.mapWidth, map.mapHeight, map.isWorldMap) = board.Shape;
        // Takes the first 16 bytes of the hash of the name, so a map keeps its id however often it
        // is made, and a new name gives a new id.
        map.mapUUID = new Guid(SHA256.HashData(Encoding.UTF8.GetBytes(name)).AsSpan(0, 16)).ToString();
        map.tiles = [.. board.Plots.Select(plot => TileOf(plot, map.playerCountry))];
        map.rivers = [.. board.Rivers.Select(
            river => new RiverData { x1 = river.A.cell.x, y1 = river.A.cell.y, x2 = river.B.cell.x, y2 = river.B.cell.y })];
        map.troops = [.. board.Plots.Select(plot => plot.troop).OfType<TroopData>()];
        map.cities = [.. board.Cities.Select(plot => plot.city!)];

        // Owners that appear on tiles or troops but take no side still need an entry, and become
        // neutral. Except also removes duplicates, so each is added once.
        IEnumerable<string> bystanders =
            map.tiles.Select(tile => tile.c).Concat(map.troops.Select(troop => troop!.c)).Except(draft.Sides.Keys);
        map.countries = [.. draft.Sides.Values,
            .. bystanders.Select(id => new CountryData { c = id, a = GameManager.CountryData.NEUTRAL_TEAM })];
        return map;
    }

    static TileData TileOf(Plot plot, string ownerOfOpenSea) => new()
    {
        x = plot.cell.x,
        y = plot.cell.y,
        t = (int)TerrainOf(plot),
        c = plot.owner ?? ownerOfOpenSea,
        s = plot.structure is not null,
        st = (int)(plot.structure ?? StructureTypes.StructureType.Factory1),
    };

    /// <summary>
    /// The order of the cases matters. Sea and ruins have no column in the table, so they go first,
    /// and a city in a forest is put on the plain of its climate. The last case relies on the order
    /// of both enums: climate 3 with a landform two above Plain gives SnowHill.
    /// </summary>
    static TileTypes.TileType TerrainOf(Plot plot) => plot switch
    {
        { landform: Landform.Sea } => Water,
        { landform: Landform.Ruins } => NormalRuins,
        { city: not null, landform: Landform.Forest } => terrains[(int)plot.climate][0],
        { climate: Climate.Green, landform: Landform.Mountains }
            when plot.neighbours.Exists(next => next.landform == Landform.Peaks) => GrayMountains,
        _ => terrains[(int)plot.climate][plot.landform - Landform.Plain],
    };
}
