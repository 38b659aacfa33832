/*
 * Turns the JSON lists of missions, daily entries and conquests into the objects that the mission
 * screen works with. Shipped reads them once, on first use, and keeps the result. Each entry
 * passes through a builder, which checks its map file, countries, coordinates and difficulties and
 * throws a JsonException for a wrong one. Map texts are not kept: a MissionDocument holds only the
 * way to read its file.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using static Salient.Game.Menu.LevelSelect;

namespace Salient.Game.Menu;

/// <summary>The missions, the daily pool and the conquests, as the files of Resources/Catalogs/missions list them.</summary>
public sealed partial record MissionCatalog(
    IReadOnlyList<Mission> Missions, IReadOnlyList<DailyMission> DailyPool, IReadOnlyList<ConquestData> Conquests)
{
    /// <summary>
    /// Difficulties double as stars, and StoredStars cuts these off at LevelSelect.MOST_STARS, so
    /// the two limits have to move together.
    /// </summary>
    const int HARDEST = 3;

    /// <summary>One file for each category up to the tutorial, in the order of their numbers.</summary>
    static readonly string[] campaignFiles =
        ["europe-axis", "europe-allies", "pacific-axis", "pacific-allies", "nato", "warsaw-pact", "tutorial"];

    /// <summary>
    /// With this option, an entry that leaves out a constructor parameter without a default value
    /// is an error, where it would otherwise be read as null or 0.
    /// </summary>
    static readonly MissionJson json = new(new(Catalog.NewOptions()) { RespectRequiredConstructorParameters = true });

    /// <summary>The game's own, read when first needed.</summary>
    public static MissionCatalog Shipped => field ??= new(
        [.. campaignFiles.SelectMany((file, category) => ReadCampaign(file, (MissionCategory)category))],
        Catalog.Build("missions/daily.json", json.DailyEntry, Build),
        Catalog.Build("missions/conquests.json", json.ConquestEntry, Build));

    /// <summary>
    /// The category is not written in the file but follows from the file's place in campaignFiles:
    /// "nato" stands at 4, which is Cold_War_NATO.
    /// </summary>
    static List<Mission> ReadCampaign(string file, MissionCategory category) =>
        Catalog.Build($"missions/{file}.json", json.CampaignEntry, entry => new Mission
        {
            data = Document(entry.Map),
            challengeData = entry.ChallengeMap is null ? null : Document(entry.ChallengeMap),
            name = entry.Name,
            description = entry.Description,
            picture = MissionPictures.Of(Document(entry.Map)),
            category = category,
            country = Known(entry.Country),
            place = Place(entry.Latitude, entry.Longitude),
        });

    /// <summary>
    /// Several entries may share a mission number; ResetDailyMissions then draws one of them. The
    /// store keeps the draw as positions in this pool, so reordering the entries changes which
    /// missions a stored draw means.
    /// </summary>
    static DailyMission Build(DailyEntry entry) => new()
    {
        data = Document(entry.Map),
        missionNumber = entry.MissionNumber,
        country = Known(entry.Country),
        place = Place(entry.Latitude, entry.Longitude),
    };

    static ConquestData Build(ConquestEntry entry)
    {
        // A difficulty of 0 or 4 is refused, as is an empty list, which would leave nobody to
        // play.
        if (entry.Countries.Count == 0 || entry.Countries.Exists(side => side.Difficulty is < 1 or > HARDEST))
            throw new JsonException($"A conquest needs playable countries, each with a difficulty of 1 to {HARDEST}.");

        MissionDocument map = Document(entry.Map);
        Sprite picture = MissionPictures.OfWorld(map);
        // The three lists come from the same entries in the same order, which keeps them parallel.
        // Difficulties 1 to 3 are stored as 0 to 2, and DifficultyOf adds the one again. The key
        // becomes part of the star key, so changing it in the file would cut players off from
        // their stars. The mission gets no category and so has the default, WW2_Europe_Axis;
        // MissionsOf would list it there if it were ever added to Missions.
        return new ConquestData
        {
            mission = new() { data = map, name = entry.Name, description = entry.Description, picture = picture },
            conquestName = entry.Key,
            playableCountries = entry.Countries.ConvertAll(side => Known(side.Country)),
            isMajorCountry = entry.Countries.ConvertAll(side => side.Major),
            countryDifficulty = entry.Countries.ConvertAll(side => side.Difficulty - 1),
        };
    }

    static MissionDocument Document(string file)
    {
        string path = Platform.ResourcePath($"Missions/{file}");
        // Existence is checked now and the text read later, so a wrong file name shows when the
        // catalog is built and not when a player starts the mission.
        return File.Exists(path) ? new(() => File.ReadAllText(path)) : throw new JsonException($"There is no map \"{file}\".");
    }

    /// <summary>
    /// Returns the name as the country catalog has it, not as the entry wrote it.
    /// </summary>
    static string Known(string country) =>
        CountryScriptable.Catalog.Find(country)?.name ?? throw new JsonException($"There is no country \"{country}\".");

    /// <summary>
    /// The limits themselves are allowed. NaN fails both comparisons and is refused too.
    /// </summary>
    static GeoPoint Place(float latitude, float longitude) => Math.Abs(latitude) <= 90 && Math.Abs(longitude) <= 180
        ? new GeoPoint(latitude, longitude)
        : throw new JsonException("A latitude runs from -90 to 90, a longitude from -180 to 180.");

    /// <summary>
    /// ChallengeMap has a default and may be left out; the mission then has no challenge data.
    /// </summary>
    sealed record CampaignEntry(
        string Name, string Description, string Map, string Country, float Latitude, float Longitude,
        string? ChallengeMap = null);

    sealed record DailyEntry(int MissionNumber, string Map, string Country, float Latitude, float Longitude);

    sealed record ConquestEntry(string Key, string Name, string Description, string Map, List<SideEntry> Countries);

    /// <summary>
    /// A country counts as a minor one unless its entry says otherwise.
    /// </summary>
    sealed record SideEntry(string Country, int Difficulty, bool Major = false);

    [JsonSerializable(typeof(CampaignEntry))]
    [JsonSerializable(typeof(DailyEntry))]
    [JsonSerializable(typeof(ConquestEntry))]
    sealed partial class MissionJson : JsonSerializerContext;
}
