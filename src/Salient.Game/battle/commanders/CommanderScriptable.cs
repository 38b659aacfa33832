namespace Salient.Game.Battle;

/// <summary>A commander as the catalog lists them, before any promotion.</summary>
public sealed class CommanderScriptable
{
    /// <summary>The country of the commanders that players design.</summary>
    public const string CUSTOM_COUNTRY = "unit";

    const int ABILITY_WORTH = 3;
    const int TWO_STAR_WORTH = 25;
    const int THREE_STAR_WORTH = 40;

    public Sprite portrait = Portraits.Nobody;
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
    public static IReadOnlyList<CommanderScriptable> BuiltIn =>
        field ??= Catalog.Build("commanders.json", RosterJson.Reader.CommanderEntry, entry => entry.Build());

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
}
