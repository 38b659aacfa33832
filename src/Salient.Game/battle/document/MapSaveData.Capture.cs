/*
 * Turns the live map into a document of plain numbers and texts that can be written out as JSON.
 * The constructor copies single values from the given map and from the game and player singletons,
 * which must therefore exist before it runs. It then passes each collection through the Capture
 * overload that fits its element type, and a troop's overload calls the commander's in turn.
 * Positions become axial coordinates, enums become integers and health becomes a share of the
 * maximum.
 */
namespace Salient.Game.Battle;

public sealed partial class MapSaveData
{
    /// <summary>Captures the live map. The extra data is shared with the battle, so write the document out at once.</summary>
    public MapSaveData(TileManager map)
    {
        GameManager game = GameManager.instance;
        playerCountry = Player.instance.playerCountry;
        mapWidth = map.widthRadius;
        mapHeight = map.heightRadius;
        isWorldMap = map.horizontalWrap;
        mapUUID = map.mapUUID;
        mapName = map.mapName;
        currentTurn = Player.instance.currentTurn;
        ongoingGame = !game.isMapEditor;
        gameMode = game.gameMode;
        threeStarTurn = game.threeStarTurn;
        twoStarTurn = game.twoStarTurn;
        oneStarTurn = game.oneStarTurn;
        commanderCount = game.commanderCount;
        fogDistance = game.fogDisance;
        useFog = game.useFog;
        extraData = game.extraData;
        rivers = [.. map.Rivers.Select(Capture)];
        tiles = [.. map.Tiles.Select(Capture)];
        countries = [.. game.GetAllCountries().Select(Capture)];
        cities = [.. map.Cities.Select(Capture)];
        // The filter keeps the document loadable, since MapChecker refuses a second unit on one
        // cell. It also drops troops without a tile, whose position Capture could not read.
        troops = [.. TroopManager.instance.GetTroops().Where(StandsOnTile).Select(Capture)];
    }

    /// <summary>A wreck stays in the registry while it burns, though its tile may already hold another unit.</summary>
    static bool StandsOnTile(Troop troop) => troop.IsAlive && troop.currentTile?.occupiedTroop == troop;

    static RiverData Capture(River river) => new() { x1 = river.a.x, y1 = river.a.y, x2 = river.b.x, y2 = river.b.y };

    /// <summary>
    /// The structure type is stored even when s is false; MapChecker looks at it only when s is
    /// true.
    /// </summary>
    static TileData Capture(Tile tile) => new()
    {
        x = tile.axialCoords.x,
        y = tile.axialCoords.y,
        t = (int)tile.tileType,
        c = tile.country,
        s = tile.HasStructure,
        st = (int)tile.structureType,
    };

    static CountryData Capture(GameManager.CountryData country) => new()
    {
        c = country.countryName,
        m = country.money,
        i = country.industry,
        t = country.tech,
        f = country.fuel,
        a = country.team,
        ai = country.aiAggression,
        n1 = country.atomicBombs,
        n2 = country.hydrogenBombs,
        tl = country.aiTechLevel,
        ofi = country.overrideFlagId,
        ocn = country.overrideCountryName,
    };

    /// <summary>
    /// Health is divided by the maximum, so 150 of 200 is stored as 0.75. MapChecker refuses a
    /// share that is not finite. The controlled cells go into a new list, so later changes to the
    /// city's own do not reach the document.
    /// </summary>
    static CityData Capture(City city) => new()
    {
        x = city.currentTile.axialCoords.x,
        y = city.currentTile.axialCoords.y,
        t = city.tier,
        ft = city.factoryTier,
        tt = city.techTier,
        nt = city.nuclearTier,
        ht = city.hospitalTier,
        hp = city.health / city.GetMaxHealth(),
        n = city.cityName,
        a = city.isAirport,
        o = city.isObjective,
        dt = city.deviceTurns,
        d = city.deviceType,
        ct = [.. city.controlledTiles.Select(cell => new CustomVector2Int(cell.x, cell.y))],
    };

    /// <summary>
    /// Needs a troop that passed StandsOnTile, because currentTile is read without a null check. A
    /// troop without a commander stores null, which MapChecker accepts.
    /// </summary>
    static TroopData Capture(Troop troop) => new()
    {
        x = troop.currentTile.axialCoords.x,
        y = troop.currentTile.axialCoords.y,
        t = troop.troopType.troopName,
        c = troop.country,
        hp = troop.health / troop.GetMaxHealth(),
        r = troop.animator.GetYAnchorRotation(),
        s = troop.stackSize,
        xp = troop.xp,
        cr = troop.constructionRounds,
        m = troop.moved,
        a = troop.attacked,
        l = troop.aiLocked,
        o = troop.isObjective,
        mo = troop.morale,
        mt = troop.moraleTurns,
        su = troop.supply,
        com = troop.commander is null ? null : Capture(troop.commander),
    };

    /// <summary>
    /// Medals are stored by their enum numbers, so renumbering MedalType would change what stored
    /// documents mean, or have them refused.
    /// </summary>
    static CommanderData Capture(Commander commander) => new()
    {
        commanderId = commander.commanderId,
        level = commander.level,
        isPlayer = commander.isPlayer,
        medals = [.. commander.GetMedals().Select(medal => (int)medal)],
    };
}
