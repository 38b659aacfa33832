/*
 * Builds the JSON catalog of a scenario folder, one entry for each map that the menu offers.
 * WriteCatalog drafts each scenario anew, settles only its terms and lets EntryOf choose the
 * fields that the folder needs. Mistakes collect in the script's problems, and a single one keeps
 * the whole catalog from being written. MapsCommand also calls EntryOf while it makes a map, to
 * find the same mistakes there.
 */
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Salient.Tools;

/// <summary>What the menu's catalog says of a scenario.</summary>
static class Listing
{
    /// <summary>
    /// Counts the date and the two characters after it too: a date of 12 characters leaves 406 for
    /// the briefing itself.
    /// </summary>
    const int LONGEST_BRIEFING = 420;
    const int LONGEST_NORMAL_KEY = 5;
    const int HARDEST = 3;

    /// <summary>
    /// The relaxed encoder leaves accented and non-Latin letters readable instead of escaping them,
    /// and the fixed line ending gives the same file on every system.
    /// </summary>
    static readonly JsonSerializerOptions readable =
        new() { WriteIndented = true, NewLine = "\n", Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    /// <summary>Writes the catalog file of one folder of scenarios. It lists those that have a document.</summary>
    public static void WriteCatalog(string folder)
    {
        List<Scenario> made =
            Scenario.All().FindAll(scenario => scenario.Folder == folder && File.Exists(scenario.DocumentFile(false)));
        // The hard version of a conquest gets an entry of its own. Elsewhere the normal entry
        // names it as challengeMap.
        bool[] versions = folder == Scenario.CONQUESTS ? [false, true] : [false];
        JsonArray entries = [];
        List<string> problems = [];
        foreach (bool hard in versions)
        {
            foreach (Scenario scenario in made.Where(scenario => scenario.Versions.Contains(hard)))
            {
                var draft = new Draft(scenario.ScriptOf(hard));
                new Terms(draft).Settle();
                entries.Add(EntryOf(scenario, draft, hard));
                // Has to follow EntryOf, which adds problems of its own to the script.
                problems.AddRange(draft.Script.Problems);
            }
        }

        // The catalog is read without the map, so a pin cannot name a place that only the cities define.
        if (problems.Count > 0)
            throw new ScenarioException(string.Join("\n  ", problems));
        Repository.Write(Repository.PathOf($"Resources/Catalogs/missions/{folder}.json"), entries.ToJsonString(readable) + "\n");
    }

    public static JsonNode EntryOf(Scenario scenario, Draft draft, bool challenge)
    {
        var entry = new JsonObject();
        if (scenario.Folder == Scenario.DAILY)
            entry["missionNumber"] = scenario.Number;
        else
            AddTexts(entry, draft);
        entry["map"] = $"{scenario.NameOf(challenge)}.json";

        if (scenario.Folder == Scenario.CONQUESTS)
        {
            AddConquest(entry, draft, challenge);
            return entry;
        }
        if (scenario.Versions.Contains(true))
            entry["challengeMap"] = $"{scenario.NameOf(true)}.json";
        AddPin(entry, draft);
        return entry;
    }

    static void AddTexts(JsonObject entry, Draft draft)
    {
        string briefing = $"{draft.Script.Text("date")}. {draft.Script.Text("briefing")}";
        if (briefing.Length > LONGEST_BRIEFING)
            draft.Script.Problems.Add(
                $"the briefing has {briefing.Length} characters, and the menu has room for {LONGEST_BRIEFING}");
        entry["name"] = draft.Map.mapName;
        entry["description"] = briefing;
    }

    static void AddPin(JsonObject entry, Draft draft)
    {
        // Without a pin clause the pin stays at the centre of the map, the origin of the plane.
        // With several, the last one counts.
        GeoPoint pin = draft.Projection.ToGlobe(Vector2.Zero);
        draft.Script.EachClause("pin", words => pin = draft.Places.OnGlobe(words.Next("a place")));
        if (!draft.Projection.Shape.Contains(Board.CellAt(draft.Projection.ToPlane(pin))))
            draft.Script.Problems.Add(
                $"the pin lies off the map, at {pin.Latitude:0.#}/{pin.Longitude:0.#}: name its place by degrees");
        entry["country"] = draft.Map.playerCountry;
        entry["latitude"] = Math.Round(pin.Latitude, 1);
        // The remainder brings a longitude into the range from -180 to 180, so 190 becomes -170.
        entry["longitude"] = Math.Round(Math.IEEERemainder(pin.Longitude, 360), 1);
    }

    static void AddConquest(JsonObject entry, Draft draft, bool hard)
    {
        string key = draft.Script.Text("key");
        // The comparison is made first, then checked against the version: a key of 6 characters is
        // a problem for the normal version, and one of 5 for the hard version.
        if (key.Length > LONGEST_NORMAL_KEY != hard)
            draft.Script.Problems.Add(
                $"a key of more than {LONGEST_NORMAL_KEY} characters marks the hard version, and only that");

        // Keeps the order of the script. A country that is named twice keeps its first place but
        // takes the later values.
        var playable = new OrderedDictionary<string, JsonNode>();
        draft.Script.EachClause("playable", words =>
        {
            string country = words.Country();
            if (draft.TeamOf(country) == GameManager.CountryData.NEUTRAL_TEAM)
                throw new ScenarioException($"{country} needs a side to be playable");
            playable[country] = new JsonObject
            {
                ["country"] = country,
                ["difficulty"] = words.Whole("the difficulty", 1, HARDEST),
                ["major"] = words.Take("major"),
            };
        });
        entry.Insert(0, "key", key);
        entry["countries"] = new JsonArray([.. playable.Values]);
    }
}
