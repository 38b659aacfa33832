/*
 * Turns catalog entries in JSON into the objects that the game uses. Each entry record mirrors one
 * JSON object, and its Build method checks the values, paints the picture and returns the finished
 * object. Invalid values throw a JsonException that names the problem. Commanders depend on the
 * country catalog, which Build consults for each of them.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Salient.Game.Battle;

/// <summary>Reads the catalogs of countries, commanders and medals, whose entries describe their pictures in words.</summary>
[JsonSourceGenerationOptions(IncludeFields = true)]
[JsonSerializable(typeof(CountryEntry))]
[JsonSerializable(typeof(CommanderEntry))]
[JsonSerializable(typeof(MedalEntry))]
sealed partial class RosterJson : JsonSerializerContext
{
    /// <summary>
    /// An entry that lacks a constructor parameter without a default is refused instead of being
    /// filled with zero or null. Only Stars and HideFromLootbox of a commander may be left out.
    /// </summary>
    public static RosterJson Reader { get; } = new(new(Catalog.NewOptions()) { RespectRequiredConstructorParameters = true });
}

sealed record CountryEntry(string Name, string DisplayName, string SkinCountry, Color BorderColor, int DefaultTeam, string[] Flag)
{
    public CountryScriptable.Country Build()
    {
        if (!CountryScriptable.SkinFactions.Contains(SkinCountry))
            throw new JsonException($"\"{SkinCountry}\" is not a skin faction.");

        return new()
        {
            name = Name,
            displayName = DisplayName,
            skinCountry = SkinCountry,
            flag = FlagArt.Paint(Name, Flag),
            borderColor = BorderColor,
            defaultTeam = DefaultTeam,
        };
    }
}

sealed record CommanderEntry(
    string IdName, string DisplayName, string CountryId,
    int StandardHealth, int StandardAttack, int StandardDefense, int StandardMovement,
    List<CommanderAbility> StandardAbilities, Likeness Portrait, int Stars = 0, bool HideFromLootbox = false)
{
    /// <summary>
    /// Rate gives 1 to 3 stars, so a commander has 4 only if its entry says so.
    /// </summary>
    const int MAX_STARS = 4;

    public CommanderScriptable Build()
    {
        // The country is looked up first because its border color goes into the portrait.
        var country = CountryScriptable.Catalog.Find(CountryId)
            ?? throw new JsonException($"There is no country \"{CountryId}\".");
        if (Stars is < 0 or > MAX_STARS)
            throw new JsonException($"Stars run from 0 to {MAX_STARS}.");

        var commander = new CommanderScriptable
        {
            portrait = Portraits.Paint(IdName, Portrait, country.borderColor),
            idName = IdName,
            displayName = DisplayName,
            countryId = CountryId,
            standardAbilities = StandardAbilities,
            standardHealth = StandardHealth,
            standardAttack = StandardAttack,
            standardDefense = StandardDefense,
            standardMovement = StandardMovement,
            hideFromLootbox = HideFromLootbox,
            stars = Stars,
        };
        // Must follow the assignments above, since it adds up the stats and abilities. Stats
        // totalling 16 with two abilities at level 0 are worth 16 + 2 × 3 = 22, one star; a third
        // such ability makes 25, two stars.
        commander.Rate();
        return commander;
    }
}

sealed record MedalEntry(MedalsManager.MedalType Name, string Ribbon, string[] Badge)
{
    public MedalsScriptable.Medal Build() => new(Name, MedalArt.Paint($"{Name}", Ribbon, Badge));
}
