using System.Text.Json.Serialization;

namespace Salient.Game.Battle;

/// <summary>The country catalog. Its first entry stands in for any id that it lacks.</summary>
public sealed class CountryScriptable(List<CountryScriptable.Country> countries)
{
    /// <summary>The factions that have unit models of their own.</summary>
    public static readonly IReadOnlyList<string> SKIN_FACTIONS = ["ger", "sov", "usa", "eng", "jpn", "fra", "itl"];

    public readonly List<Country> countries = countries;

    /// <summary>The game's own countries, read when first needed.</summary>
    public static CountryScriptable Catalog =>
        field ??= new(Foundation.Catalog.Read("countries.json", RosterJson.Reader.Country, FaultOf));

    /// <summary>The entry of an id, or null. Of two entries with one id the later wins.</summary>
    public Country? Find(string name) => countries.FindLast(country => country.name == name);

    internal static string? FaultOf(Country country) => country switch
    {
        { name: "" } or { displayName: "" } => "A country needs a name and a display name.",
        { defaultTeam: < -1 } => "The default team is -1 for a neutral, or a team number.",
        _ when !SKIN_FACTIONS.Contains(country.skinCountry) => $"\"{country.skinCountry}\" is not a skin faction.",
        _ => null,
    };

    public sealed class Country : IJsonOnDeserialized
    {
        /// <summary>The id that tiles, units and cities carry, such as "usa".</summary>
        public string name = "";
        public string displayName = "";

        /// <summary>The faction whose models, icons and music the country uses.</summary>
        public string skinCountry = "";

        [JsonIgnore]
        public Sprite flag = null!;

        [JsonPropertyName("flag")]
        public List<string> flagLayers = [];

        public Color borderColor;
        public int defaultTeam;

        void IJsonOnDeserialized.OnDeserialized() => flag = FlagArt.Paint(name, flagLayers);
    }
}
