/*
 * Holds the catalog in two forms: lists, which give order and membership, and dictionaries, which
 * answer lookups by id or ability. OnCreate fills the dictionaries from the lists and then
 * restores the player's custom content, so lookups are complete only after it has run. Commander
 * reads its base stats and abilities through GetCommander, so a manager must exist before a
 * commander is built. Failed lookups of commanders and ability icons log a warning and fall back
 * to the first entry.
 */
using System.Collections.Immutable;
using static Salient.Game.Battle.CommanderAbility;

namespace Salient.Game.Battle;

/// <summary>
/// The commander catalog for a whole run of the game: the built-in commanders, those that the player took from the community,
/// and the pictures that go with them. The first one created outlives its scene; later copies remove themselves.
/// </summary>
public sealed partial class CommanderManager : Component
{
    public sealed record CommanderIcon(AbilityEnum abilityType, Sprite icon);

    /// <summary>
    /// Null until OnCreate has run, and again after the registered manager is destroyed.
    /// </summary>
    public static CommanderManager instance = null!;

    /// <summary>
    /// The place in this array is the rank that SortCommanders uses, from 0 for the first.
    /// </summary>
    public static readonly ImmutableArray<string> COMMANDER_COUNTRY_PRIORITY =
        ["ger", "sov", "usa", "eng", "fra", "itl", "roc", "prc", "jpn"];

    /// <summary>
    /// Painted once for each ability when the class is first used, and shared by the managers
    /// created after that.
    /// </summary>
    static readonly CommanderIcon[] builtInIcons =
        [.. Enum.GetValues<AbilityEnum>().Select(ability => new CommanderIcon(ability, AbilityIcons.Paint(ability)))];

    public readonly Sprite rocketAbility = Icons.Missile;
    public readonly Sprite airDroppableAbility = Icons.Paradrop;
    public readonly Sprite airdropAbility = Icons.Airlift;
    public readonly Sprite warheadAbility = Icons.Nuclear;
    public readonly Sprite aoeAAAbility = Icons.AirCover;
    public readonly Sprite trainMovementAbility = Icons.Rail;
    public readonly Sprite supplyAbility = Icons.Supply;
    public readonly Sprite fortressAbility = Icons.Fortress;
    public readonly Sprite attackIcon = Icons.Attack;
    public readonly Sprite healIcon = Icons.Heal;
    public readonly Sprite defaultThumbnailImage = MapThumbnailArt.Default;

    /// <summary>
    /// A copy of the list, so that adding, removing and sorting leave the built-in catalog as it
    /// is. The entries themselves are shared with it.
    /// </summary>
    public readonly List<CommanderScriptable> commanders = [.. CommanderScriptable.BuiltIn];
    public readonly List<CommanderIcon> commanderIcons = [.. builtInIcons];
    public readonly MedalsScriptable medalsCatalog = MedalsScriptable.Catalog;

    /// <summary>Every listed commander by id, and the previews of community commanders that are not listed.</summary>
    public readonly Dictionary<string, CommanderScriptable> commanderDict = [];

    readonly Dictionary<AbilityEnum, Sprite> abilityIconDict = [];

    public List<CommanderIcon> CommanderIcons => commanderIcons;
    public MedalsScriptable MedalsCatalog => medalsCatalog;

    public CommanderScriptable GetCommander(string idName)
    {
        if (commanderDict.TryGetValue(idName, out var commander))
            return commander;

        Log.Warning($"Commander {idName} not found in catalog. Defaulting.");
        // The fallback is whichever commander stands first at the moment, so sorting can change
        // it. The list must not be empty.
        return commanders[0];
    }

    public bool ContainsCommanderID(string idName) => commanderDict.ContainsKey(idName);

    public Sprite GetAbilityIcon(AbilityEnum abilityType)
    {
        if (abilityIconDict.TryGetValue(abilityType, out var icon))
            return icon;

        Log.Warning($"Commander icon {abilityType} not found in catalog. Defaulting.");
        // The first icon is that of InfantryExpert, the first value of the enum.
        return commanderIcons[0].icon;
    }

    public MedalsScriptable.Medal? GetMedal(MedalsManager.MedalType medalType) => medalsCatalog.Find(medalType);

    /// <summary>The major countries first, in their order; then by country code and by id.</summary>
    public void SortCommanders() => commanders.Sort((x, y) =>
        new[]
        {
            PriorityOf(x).CompareTo(PriorityOf(y)),
            string.CompareOrdinal(x.countryId, y.countryId),
            string.CompareOrdinal(x.idName, y.idName),
        }.FirstOrDefault(order => order != 0));

    protected override void OnCreate()
    {
        // A later copy leaves before it registers or restores anything, so custom content is not
        // loaded twice.
        if (instance is not null)
        {
            Node.Destroy();
            return;
        }

        // Set before the restore below, so that code reached from there can already find the
        // manager.
        instance = this;
        Node.OutlivesScene = true;
        // The built-in commanders must be in the dictionary before custom ones are added to the
        // same list, or this pass would cover those as well.
        commanders.ForEach(AddCustomCommanderToDict);
        foreach (var (abilityType, icon) in commanderIcons)
            abilityIconDict[abilityType] = icon;
        RestoreCustomContent();
    }

    protected override void OnDestroy()
    {
        // The comparison keeps a discarded copy from clearing the reference to the manager that
        // stays.
        if (instance == this)
            instance = null!;
    }

    /// <summary>
    /// IndexOf gives -1 for a country that is not ranked, which would sort first; the highest int
    /// puts it last instead. So "ger" ranks 0, "jpn" 8, and "unit", the country of custom
    /// commanders, comes after both.
    /// </summary>
    static int PriorityOf(CommanderScriptable commander) =>
        COMMANDER_COUNTRY_PRIORITY.IndexOf(commander.countryId) is >= 0 and var place ? place : int.MaxValue;
}
