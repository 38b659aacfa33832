namespace Salient.Game.Battle;

// What each record of a map document becomes in the live map.
public sealed partial class TileManager
{
    void RestoreSettings(MapSaveData map)
    {
        widthRadius = map.mapWidth;
        heightRadius = map.mapHeight;
        horizontalWrap = map.isWorldMap;
        mapUUID = map.mapUUID ?? "";
        mapName = map.mapName ?? UNTITLED;

        GameManager game = GameManager.instance;
        game.gameMode = map.gameMode;
        game.threeStarTurn = map.threeStarTurn;
        game.twoStarTurn = map.twoStarTurn;
        game.oneStarTurn = map.oneStarTurn;
        game.commanderCount = map.commanderCount;
        game.fogDisance = map.fogDistance;
        game.useFog = map.useFog;
        game.extraData = map.extraData ?? new();
        game.extraData.FillGaps();
    }

    void RestoreTile(MapSaveData.TileData saved)
    {
        Tile tile = TileAt((saved.x, saved.y));
        tile.tileType = (TileTypes.TileType)saved.t;

        // Ids are compared all the time, and two references to one text compare fastest.
        tile.country = SharedId(saved.c);
        if (saved.s)
            SpawnStructure(tile, (StructureTypes.StructureType)saved.st);
    }

    void RestoreCountries(MapSaveData map)
    {
        // The panels may have asked about countries already; the table is to list the document's, in its order.
        GameManager.instance.ResetData();
        foreach (MapSaveData.CountryData saved in map.countries ?? [])
        {
            if (saved.c is not null)
                RestoreCountry(saved, RecordOf(SharedId(saved.c)));
        }

        // Whoever owns land or units takes part, and so is reached by events, whether or not the document lists them.
        foreach (string owner in Tiles.Select(tile => tile.country).Concat(map.troops.Select(troop => troop?.c).OfType<string>()))
            RecordOf(owner);
    }

    static void RestoreCountry(MapSaveData.CountryData saved, GameManager.CountryData record)
    {
        record.money = saved.m;
        record.industry = saved.i;
        record.tech = saved.t;
        record.fuel = saved.f;
        record.team = saved.a;
        record.aiAggression = saved.ai;
        record.aiTechLevel = saved.tl;
        record.atomicBombs = saved.n1;
        record.hydrogenBombs = saved.n2;
        record.overrideFlagId = saved.ofi;
        record.overrideCountryName = saved.ocn;
    }

    void RestoreTroop(MapSaveData.TroopData saved, bool ongoingGame)
    {
        Troop troop = TroopManager.instance.SpawnTroop(saved.t, TileAt((saved.x, saved.y)), SharedId(saved.c), saved.s);
        troop.aiLocked = saved.l;
        troop.morale = saved.mo;
        troop.moraleTurns = saved.mt;
        troop.supply = saved.su;
        troop.SetCommander(RestoreCommander(saved.com));
        troop.constructionRounds = saved.cr;
        troop.CheckConstruction();
        troop.xp = saved.xp;
        troop.XPChanged();

        // The commander and the experience have settled what full health is.
        troop.health = saved.hp * troop.GetMaxHealth();
        troop.isObjective = saved.o;
        troop.moved = saved.m && !InEditor;
        troop.attacked = saved.a && !InEditor;
        troop.HealthChanged(true);

        // A saved game holds the heading of the landing craft itself, which embarking afterwards would turn once more.
        if (ongoingGame)
            troop.CheckLandingCraft(false);
        troop.animator.SetYAnchorRotation(saved.r);
    }

    /// <summary>One of the player's own commanders comes as they stand today, promoted or decorated since the save.</summary>
    static Commander? RestoreCommander(MapSaveData.CommanderData? saved)
    {
        if (saved?.commanderId is not { Length: > 0 } id)
            return null;

        int ownedRank = saved.isPlayer ? PersistentDict.GetInt(Keys.CommanderLevel(id)) : 0;
        int level = ownedRank != 0 ? ownedRank - 1 : saved.level;
        IEnumerable<int> medals = ownedRank != 0 ? PersistentDict.GetIntList(Keys.CommanderMedals(id)) : saved.medals ?? [];
        return new Commander(id, level, [.. medals.Cast<MedalsManager.MedalType>()]) { isPlayer = saved.isPlayer };
    }

    void RestoreCity(MapSaveData.CityData saved)
    {
        City city = SpawnCity(TileAt((saved.x, saved.y)));
        city.controlledTiles.AddRange(saved.ct?.Select(cell => cell.ToVector2Int()) ?? []);
        city.isObjective = saved.o;
        city.tier = saved.t;
        city.factoryTier = saved.ft;
        city.techTier = saved.tt;
        city.nuclearTier = saved.nt;
        city.hospitalTier = saved.ht;
        city.isAirport = saved.a;
        city.health = saved.hp * city.GetMaxHealth();
        city.deviceTurns = saved.dt;
        city.deviceType = saved.d;
        city.cityName = saved.n ?? "";
        city.UpdateTiers();
        city.HealthChanged(false);
    }

    string SharedId(string id) => countryDict.GetValueOrDefault(id)?.name ?? id;
}
