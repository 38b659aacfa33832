using System.Text.Json.Serialization;

namespace Salient.Game.Battle;

/// <summary>Reads the catalogs of countries, commanders and medals.</summary>
[JsonSourceGenerationOptions(IncludeFields = true)]
[JsonSerializable(typeof(CountryScriptable.Country))]
[JsonSerializable(typeof(CommanderScriptable))]
[JsonSerializable(typeof(MedalsScriptable.Medal))]
sealed partial class RosterJson : JsonSerializerContext
{
    public static RosterJson Reader { get; } = new(Catalog.NewOptions());
}
