/*
 * Holds the catalog of countries and the data of commanders, with shared instances for the catalog
 * and the commander manager.
 */
namespace Salient.Game.Battle;

public sealed partial class CountryScriptable
{
    public static readonly CountryScriptable Catalog = new();
    /// <summary>
    /// Starts with one default country, "usa", whose flag is null until it is set.
    /// </summary>
    public List<Country> countries = [new()];

    public sealed class Country
    {
        public string name = "usa", displayName = "", skinCountry = "usa";
        public Sprite flag = null!;
        public Color borderColor;
        public int defaultTeam;
    }
}

public sealed partial class Commander(string commanderId, int level, List<MedalsManager.MedalType> medals)
{
    public string commanderId = commanderId;
    public int level = level;
    public bool isPlayer;
    /// <summary>
    /// Returns the list given to the constructor, not a copy, so changes to it show here.
    /// </summary>
    public List<MedalsManager.MedalType> GetMedals() => medals;
}

public sealed partial class CommanderManager
{
    public static CommanderManager instance = new();
    public Sprite? GetCustomFlag(string id) => null;
}

public sealed partial class MedalsManager
{
    public enum MedalType { A, B, C, D }
}
