namespace Salient.Game.Battle;

/// <summary>The country catalog. Its first entry stands in for any id that it lacks.</summary>
public sealed class CountryScriptable(List<CountryScriptable.Country> countries)
{
    /// <summary>The factions that have unit models of their own.</summary>
    public static readonly IReadOnlyList<string> SkinFactions = ["ger", "sov", "usa", "eng", "jpn", "fra", "itl"];

    public readonly List<Country> countries = countries;

    /// <summary>The game's own countries, read when first needed.</summary>
    public static CountryScriptable Catalog =>
        field ??= new(Foundation.Catalog.Build("countries.json", RosterJson.Reader.CountryEntry, entry => entry.Build()));

    /// <summary>The entry of an id, or null. Of two entries with one id the later wins.</summary>
    public Country? Find(string name) => countries.FindLast(country => country.name == name);

    public sealed class Country
    {
        /// <summary>The id that tiles, units and cities carry, such as "usa".</summary>
        public string name = "";
        public string displayName = "";

        /// <summary>The faction whose models, icons and music the country uses.</summary>
        public string skinCountry = "";

        public Sprite flag = null!;
        public Color borderColor;
        public int defaultTeam;
    }
}
