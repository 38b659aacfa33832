/*
 * Loads the unit types from JSON on first use and keeps them, so later callers share the same
 * objects. Parse hands the text to the common catalog reader, which passes entries to TryAdd; that
 * fills the gaps in an entry's country variants while it is still JSON, then deserializes it and
 * checks its name. The production lists are filtered from Types and hold the same type objects.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;
using static Salient.Game.Battle.TroopScriptable;

namespace Salient.Game.Battle;

/// <summary>The unit types of units.json, read once, and the production lists that follow from them.</summary>
public static partial class UnitCatalog
{
    const string FILE = "units.json";

    static readonly string[] statFields = ["maxHealth", "attack", "defense", "range", "movement", "antiAir"];
    static readonly string[] bonusFields = ["terrainBonuses", "troopBonuses"];
    static readonly JsonTypes json = new(Catalog.NewOptions());

    public static TroopScriptable Types => field ??= Parse(File.ReadAllText(Platform.ResourcePath($"Catalogs/{FILE}")));

    /// <summary>Each tab offers the buildable types of its category, in catalog order.</summary>
    public static TroopProductionScriptable Production => field ??= new()
    {
        infantryTroops = Buildable(TroopCategory.Infantry),
        armorTroops = Buildable(TroopCategory.Armored),
        artilleryTroops = Buildable(TroopCategory.Artillery),
        navyTroops = Buildable(TroopCategory.Navy),
        airTroops = Buildable(TroopCategory.Air),
        fortTroops = Buildable(TroopCategory.Forts),
        trainTroops = Buildable(TroopCategory.Trains),
    };

    /// <summary>A bad entry is logged and left out.</summary>
    internal static TroopScriptable Parse(string text)
    {
        var catalog = new TroopScriptable();
        Catalog.Parse(FILE, text, json.JsonObject, entry => TryAdd(catalog.troops, entry));
        return catalog;
    }

    static string? TryAdd(List<TroopTypeScriptable> types, JsonObject entry)
    {
        // This must precede deserializing, after which an omitted number could not be told from
        // one that equals the class default.
        foreach (var variant in (entry["factionOverrides"] as JsonArray ?? []).OfType<JsonObject>())
            CompleteVariant(variant, entry);

        var type = entry.Deserialize(json.TroopTypeScriptable)!;
        // Names key the unit dictionary, so they must be unique; of two entries with the same name
        // the earlier stays. The returned text reports a rejected entry, null an accepted one.
        if (type.troopName == "" || types.Exists(other => other.troopName == type.troopName))
            return "Every type needs a troopName of its own.";

        types.Add(type);
        return null;
    }

    /// <summary>In the file a variant names only the numbers in which it differs from its type.</summary>
    static void CompleteVariant(JsonObject variant, JsonObject type)
    {
        // The flags must be set before Inherit copies the type's fields in, or the variant would
        // seem to name them all. A variant with only an attack gets useDefaultStats false and the
        // other two flags true; a flag written in the file is kept.
        variant.TryAdd("useDefaultStats", !statFields.Any(variant.ContainsKey));
        variant.TryAdd("useDefaultBonuses", !bonusFields.Any(variant.ContainsKey));
        variant.TryAdd("useDefaultCost", !variant.ContainsKey("cost"));
        Inherit(variant, type.Where(field => statFields.Contains(field.Key) || bonusFields.Contains(field.Key)));
        if (variant["cost"] is JsonObject cost && type["cost"] is JsonObject usualCost)
            Inherit(cost, usualCost);
    }

    static void Inherit(JsonObject heir, IEnumerable<KeyValuePair<string, JsonNode?>> fields)
    {
        // TryAdd leaves the heir's own values alone. The clone is needed because a JsonNode can
        // have only one parent.
        foreach (var (name, value) in fields)
            heir.TryAdd(name, value?.DeepClone());
    }

    static List<TroopTypeScriptable> Buildable(TroopCategory category) =>
        Types.troops.FindAll(type => type.troopCategory == category && !type.noBuild);

    [JsonSerializable(typeof(JsonObject))]
    [JsonSerializable(typeof(TroopTypeScriptable))]
    sealed partial class JsonTypes : JsonSerializerContext;
}
