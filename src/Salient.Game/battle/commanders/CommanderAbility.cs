/*
 * Describes what each kind of commander ability is worth and how its card words it. Both sides
 * read the table of cards: GetDescription for the text shown, and CommanderManager, through
 * PerStrength, for the attack multiplier and the chance rolls. An instance joins a kind to a
 * level; Commander copies instances from the catalog and raises the levels of its copies. A figure
 * changed in the table therefore reaches battle and text together.
 */
namespace Salient.Game.Battle;

/// <summary>One ability of a commander. It acts with a strength of its level plus one.</summary>
public sealed class CommanderAbility
{
    /// <summary>Stored by number in shared commanders, so neither the order nor the spelling may change.</summary>
    public enum AbilityEnum
    {
        InfantryExpert,
        TankExpert,
        ArtilleryExpert,
        NavyExpert,
        AirExpert,
        /// <summary>
        /// The five aces must stay next to each other, because CommanderManager.IsAce tests for the
        /// range from InfantryAce to AirAce.
        /// </summary>
        InfantryAce,
        TankAce,
        ArtilleryAce,
        NavyAce,
        AirAce,
        Raid,
        Blitzkrieg,
        Logistics,
        Sabotage,
        Siege,
        Plains,
        Forest,
        Mountain,
        Desert,
        Urban,
        Inspiration,
        Experience,
        Ambush,
        Industrialist,
        CamoflageExpert,
        GuerillaExpert,
        LastStand,
    }

    const string BONUS = "+{0}%";
    /// <summary>
    /// Doubles as a marker: GetDescription compares a card's format with this one to decide whether
    /// the figure keeps its decimal.
    /// </summary>
    const string FINE_BONUS = "+{0:0.0}%";
    const string SHARE = "{0}%";
    const string AMOUNT = "+{0}";
    const string REDUCTION = "–{0}%";

    /// <summary>Keeps a strength that medals leave a hair under a whole number from being shown one too low.</summary>
    const float ROUNDING_ALLOWANCE = 0.00001f;

    /// <summary>
    /// For attack bonuses and chances, PerStrength is in percentage points. InfantryExpert at level
    /// 2 has strength 3, so 3 × 5 = 15, which is shown as +15% and added to the attack multiplier
    /// as 0.15.
    /// </summary>
    static readonly Dictionary<AbilityEnum, (string Name, string Effect, float PerStrength, string Format)> cards = new()
    {
        [AbilityEnum.InfantryExpert] = ("Infantry Expert", "Infantry attack", 5, BONUS),
        [AbilityEnum.TankExpert] = ("Tank Expert", "Armor attack", 5, BONUS),
        [AbilityEnum.ArtilleryExpert] = ("Artillery Expert", "Artillery attack", 5, BONUS),
        [AbilityEnum.NavyExpert] = ("Navy Expert", "Navy attack", 5, BONUS),
        [AbilityEnum.AirExpert] = ("Air Expert", "Air attack", 5, BONUS),
        [AbilityEnum.InfantryAce] = ("Infantry Ace", "Infantry critical hit chance", 10, SHARE),
        [AbilityEnum.TankAce] = ("Tank Ace", "Armor critical hit chance", 10, SHARE),
        [AbilityEnum.ArtilleryAce] = ("Artillery Ace", "Artillery critical hit chance", 10, SHARE),
        [AbilityEnum.NavyAce] = ("Navy Ace", "Navy critical hit chance", 10, SHARE),
        [AbilityEnum.AirAce] = ("Air Ace", "Air critical hit chance", 10, SHARE),
        [AbilityEnum.Raid] = ("Raid", "No retaliation chance", 10, SHARE),
        [AbilityEnum.Blitzkrieg] = ("Blitzkrieg", "Chance to attack again after defeating enemy", 12, SHARE),
        [AbilityEnum.Logistics] = ("Logistics", "Healing per turn", 10, AMOUNT),
        [AbilityEnum.Sabotage] = ("Sabotage", "Chance to lower enemy morale", 12, SHARE),
        [AbilityEnum.Siege] = ("Siege", "Damage to cities and forts", 10, BONUS),
        [AbilityEnum.Plains] = ("Plains Expert", "Plains attack", 5, BONUS),
        [AbilityEnum.Forest] = ("Forest Expert", "Forest attack", 6, BONUS),
        [AbilityEnum.Mountain] = ("Mountain Expert", "Mountain attack", 7, BONUS),
        [AbilityEnum.Desert] = ("Desert Expert", "Desert attack", 6, BONUS),
        [AbilityEnum.Urban] = ("Urban Expert", "Urban attack", 6, BONUS),
        [AbilityEnum.Inspiration] = ("Inspiration", "Chance to raise morale after attack", 10, SHARE),
        [AbilityEnum.Experience] = ("Experience", "Experience gain", 20, BONUS),
        [AbilityEnum.Ambush] = ("Ambush", "Damage to enemy commanders", 10, BONUS),
        [AbilityEnum.Industrialist] = ("Industrialist", "Income from cities", 10, BONUS),
        [AbilityEnum.CamoflageExpert] = ("Camouflage Expert", "Damage from non-melee attacks", 7, REDUCTION),
        [AbilityEnum.GuerillaExpert] = ("Guerilla Expert", "Recover health from damage dealt", 5, SHARE),
        [AbilityEnum.LastStand] = ("Last Stand", "For every 1% health lost, damage dealt", 0.2f, FINE_BONUS),
    };

    public AbilityEnum abilityType;
    /// <summary>
    /// Counts from 0, so an ability at level 0 already acts with strength 1. It has to be a field,
    /// since Commander.DealPoints raises it by reference.
    /// </summary>
    public int level;

    /// <summary>
    /// Lets the JSON reader create an ability first and fill its fields afterwards.
    /// </summary>
    public CommanderAbility() { }

    /// <summary>
    /// Commander.Constructor copies the catalog's abilities through this, so that points dealt to
    /// one commander leave the catalog's levels alone.
    /// </summary>
    public CommanderAbility(AbilityEnum abilityType, int level) => (this.abilityType, this.level) = (abilityType, level);

    /// <summary>The English texts of all abilities, which are translated where they are shown.</summary>
    public static IEnumerable<string> Texts => cards.Values.SelectMany(card => new[] { card.Name, card.Effect });

    public static string GetAbilityName(AbilityEnum abilityType) => cards.TryGetValue(abilityType, out var card) ? card.Name : "";

    /// <summary>What each point of strength is worth, as the ability's card states it: mostly a percentage.</summary>
    public static float PerStrength(AbilityEnum abilityType) => cards.GetValueOrDefault(abilityType).PerStrength;

    public string GetName() => GetAbilityName(abilityType);

    public Sprite GetIcon() => CommanderManager.instance.GetAbilityIcon(abilityType);

    /// <summary>The translated line of the ability's card, with the figure that its level and the medals give.</summary>
    public string GetDescription(List<MedalsManager.MedalType>? medals = null)
    {
        // A number that has no card gives an empty line instead of an exception.
        if (!cards.TryGetValue(abilityType, out var card))
            return "";

        // Without a list the strength is a whole number and needs no allowance. With one it is
        // multiplied by a float factor and may land just below the whole number that is meant.
        float strength = medals is null
            ? level + 1
            : MedalsManager.ModifyAbility(abilityType, level + 1, medals) + ROUNDING_ALLOWANCE;
        float figure = strength * card.PerStrength;
        // Rounding down can show less than battle uses: InfantryExpert at level 0 with
        // Order_of_Victory gives 1.75 × 5 = 8.75, shown as +8%. LastStand keeps its decimal,
        // because at level 0 its 0.2 would round down to 0.
        float shown = card.Format == FINE_BONUS ? figure : MathF.Floor(figure);
        // The invariant culture writes the decimal sign as a point, whatever the player's system
        // uses.
        return $"{Translator.Translate(card.Effect)} <color=green>{string.Format(CultureInfo.InvariantCulture, card.Format, shown)}";
    }
}
