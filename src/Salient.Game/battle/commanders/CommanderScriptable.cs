using System.Text.Json.Serialization;

namespace Salient.Game.Battle;

/// <summary>A commander as the catalog lists them, before any promotion.</summary>
public sealed class CommanderScriptable
{
    /// <summary>The country of the commanders that players design.</summary>
    public const string CUSTOM_COUNTRY = "unit";

    const int MAX_STARS = 4;
    const int ABILITY_WORTH = 3;
    const int TWO_STAR_WORTH = 25;
    const int THREE_STAR_WORTH = 40;

    [JsonIgnore]
    public Sprite portrait = Portraits.Nobody;

    /// <summary>What a built-in commander's portrait is painted from.</summary>
    [JsonPropertyName("portrait")]
    public Likeness? likeness;

    public string idName = "";
    public string displayName = "";
    public string countryId = "";
    public List<CommanderAbility> standardAbilities = [];
    public int standardHealth;
    public int standardAttack;
    public int standardDefense;
    public int standardMovement;

    /// <summary>Never dealt by a chest, and offered in the shop only to a player who owns the commander already.</summary>
    public bool hideFromLootbox;

    /// <summary>The rarity; 0 until rated.</summary>
    public int stars;

    /// <summary>The game's own commanders, read when first needed.</summary>
    public static IReadOnlyList<CommanderScriptable> BuiltIn => field ??= ReadCatalog();

    /// <summary>Gives an unrated entry the stars that its stats and abilities are worth.</summary>
    public void Rate()
    {
        if (stars != 0)
            return;

        int worth = standardHealth + standardAttack + standardDefense + standardMovement
            + standardAbilities.Sum(ability => ability.level + ABILITY_WORTH);
        stars = worth switch
        {
            < TWO_STAR_WORTH => 1,
            < THREE_STAR_WORTH => 2,
            _ => 3,
        };
    }

    internal static string? FaultOf(CommanderScriptable entry) => entry switch
    {
        { idName: "" } or { displayName: "" } => "A commander needs an id and a display name.",
        { stars: < 0 or > MAX_STARS } => $"Stars run from 0 to {MAX_STARS}.",
        _ when CountryScriptable.Catalog.Find(entry.countryId) is null => $"There is no country \"{entry.countryId}\".",
        _ when entry.standardAbilities.Any(ability => ability.level < 0 || !Enum.IsDefined(ability.abilityType)) =>
            "An ability needs a known type and a level of 0 or more.",
        _ => null,
    };

    static List<CommanderScriptable> ReadCatalog()
    {
        var entries = Catalog.Read("commanders.json", RosterJson.Reader.CommanderScriptable, FaultOf);
        foreach (var entry in entries)
        {
            entry.Rate();
            if (entry.likeness is { } likeness)
                entry.portrait = Portraits.Paint(entry.idName, likeness, CountryScriptable.Catalog.Find(entry.countryId)!.borderColor);
        }
        return entries;
    }
}
