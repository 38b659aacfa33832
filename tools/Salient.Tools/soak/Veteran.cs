namespace Salient.Tools;

/// <summary>A player with something to lose: savings, stars, cards, a map of their own and a battle under way.</summary>
static class Veteran
{
    const string OWN_MAP = "Home Ground";

    static readonly (string Key, int Value)[] earned =
    [
        (Keys.GOLD, 5000),
        (Keys.SILVER, 50000),
        (Keys.XP, 50000),
        .. Enumerable.Range(0, 6).Select(mission => (Keys.MissionStars(0, mission, challenge: false), 3)),
        .. CommanderScriptable.BuiltIn.Take(6).Select(commander => (Keys.CommanderLevel(commander.idName), 3)),
    ];

    /// <summary>A battle that is quick to load and has every kind of record in its document.</summary>
    public static string SmallBattle => field ??=
        new Skirmish(3, new MapShape(4, 4, Wraps: false), Countries: 3, Teams: 2, Cities: 5, Troops: 10) { Nuclear = true }.Build()
            .LedBy(CommanderScriptable.BuiltIn[0].idName, level: 2, isPlayer: true, Enum.GetValues<MedalsManager.MedalType>()[1])
            .River((0, 0), (1, 0))
            .Event(new() { title = "Loan", affectedCountries = [CountryScriptable.Catalog.countries[0].name], eventCategory = 1 })
            .Extra(extra => (extra.specialTroopsBuilt["tank"], extra.customFlagIds, extra.customCommanderIds) = (1, ["a"], ["b"]))
            .ToJson();

    /// <summary>Fills the store and saves it.</summary>
    public static void MoveIn()
    {
        foreach (var (key, value) in earned)
            PersistentDict.SetInt(key, value);
        foreach (var type in UnitCatalog.Types.troops)
        {
            PersistentDict.SetInt(Keys.SpecialOwned(type.troopName), 1);
            PersistentDict.SetInt(Keys.TroopFragments(type.troopName), 40);
        }
        PersistentDict.SetInt(Keys.TUTORIAL_POPUP, 1);
        LeaveToContinue(SmallBattle);

        var ownMap = MapJson.Read(SmallBattle)!;
        (ownMap.mapName, ownMap.mapUUID) = (OWN_MAP, OWN_MAP);
        MapSave.SaveEditorMap(ownMap);
    }

    public static void LeaveToContinue(string document)
    {
        PersistentDict.SetString(Keys.NORM_PLAYTEST_MAP, document);
        PersistentDict.SetInt(Keys.NORM_HAS_SAVE, 1);
        PersistentDict.SetInt(Keys.TUTORIAL, 0);
    }

    /// <summary>Reads the store afresh from its files. A victory may have added to what was earned.</summary>
    /// <exception cref="SoakException"/>
    public static void VerifyUnharmed()
    {
        PersistentDict.Unload();
        foreach (var (key, value) in earned.Where(entry => PersistentDict.GetInt(entry.Key) < entry.Value))
            throw new SoakException($"{key} has fallen from {value} to {PersistentDict.GetInt(key)}.");
        if (MapSave.GetEditorMapData(0)?.mapName != OWN_MAP)
            throw new SoakException("The player's own map is gone.");
        VerifyStoredMaps();
    }

    /// <exception cref="SoakException"/>
    public static void VerifyStoredMaps()
    {
        var documents = PersistentDict.GetStringList(Keys.EDITOR_SAVES).Append(PersistentDict.GetString(Keys.NORM_PLAYTEST_MAP));
        foreach (var document in documents.Where(document => document.Length > 0))
        {
            if (!MapJson.TryRead(document, out _, out var problem))
                throw new SoakException($"The game has stored a map that it cannot load: {problem}");
        }
    }
}
