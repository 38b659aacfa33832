/*
 * Collects the texts from the unit, commander and country catalogues, the medal names, the code,
 * the maps and the missions. Each goes through the local Add into one ordered dictionary, which
 * keeps the first table that claims a text. The order of the Add calls therefore decides both the
 * order of the rows and where a shared text belongs: a city named like a country stays in
 * Countries.
 */
namespace Salient.Tools;

/// <summary>Every English text that the game or its content can show, with the table in which it belongs.</summary>
public static class GameTexts
{
    /// <summary>
    /// A text of 60 characters still goes to Translations, and one of 61 to Long_Translations.
    /// </summary>
    const int LONGEST_SHORT_TEXT = 60;

    /// <summary>The key of each text, in the tables' order, and its table.</summary>
    public static OrderedDictionary<string, string> Collect()
    {
        var texts = new OrderedDictionary<string, string>();
        var missions = MissionCatalog.Shipped.Missions
            .Concat(MissionCatalog.Shipped.Conquests.Select(conquest => conquest.mission))
            .Concat(MissionCatalog.Shipped.DailyPool.Select(daily => daily.ToMission()));
        // Made into a list because it is gone through three times below, and the files would
        // otherwise be read and parsed each time.
        var maps = new[] { "Missions", "TestMaps" }
            .Select(Platform.ResourcePath)
            .SelectMany(folder => Directory.GetFiles(folder, "*.json", SearchOption.AllDirectories).Order(StringComparer.Ordinal))
            .Select(path => MapJson.Read(File.ReadAllText(path))!)
            .ToList();

        Add("Troops", UnitCatalog.Types.troops.Select(type => type.displayName));
        Add("Commanders", CommanderScriptable.BuiltIn.Select(commander => commander.displayName));
        Add("Countries", CountryScriptable.Catalog.countries.Select(country => country.displayName));
        Add("Countries", maps.SelectMany(map => map.countries ?? []).Select(country => country.ocn));
        Add("Abilities", CommanderAbility.Texts);
        Add("Abilities", Enum.GetValues<MedalsManager.MedalType>().Select(MedalsManager.GetMedalName));
        foreach (var text in CodeTexts.Find().OrderBy(text => text.Value, StringComparer.Ordinal).Select(text => text.Key))
            Add(text.Length > LONGEST_SHORT_TEXT ? "Long_Translations" : "Translations", [text]);
        Add("Cities", maps.SelectMany(map => map.cities!).Select(city => city.n).Order(StringComparer.Ordinal));
        Add("Texts", missions.SelectMany(mission => new[] { mission.name, mission.description }));
        Add("Texts", maps.SelectMany(map => (map.extraData?.events ?? [])
            .SelectMany(news => new[] { news.title, news.description })
            .Prepend(map.mapName)));
        return texts;

        void Add(string table, IEnumerable<string?> keys)
        {
            // Null, empty texts and those without a letter, such as "12", are dropped.
            foreach (var key in keys.Where(key => key?.Any(char.IsLetter) == true))
                texts.TryAdd(key!, table);
        }
    }
}
