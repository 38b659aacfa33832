namespace Salient.Game.Foundation;

// The currencies and the card collection.
public static partial class Keys
{
    public const string GOLD = "gold";
    public const string SILVER = "silver";
    public const string XP = "xp";

    /// <summary>The faction whose unit icons the cards show.</summary>
    public const string LAST_SKIN = "last_skin";

    // Kept for the usage statistics.
    public const string DAILY_CHESTS = "daily_chests";
    public const string COMMANDERS_OWNED = "commanders_owned";
    public const string SPECIAL_TROOPS_OWNED = "special_troops_owned";
    public const string MAX_CARD_LEVEL = "max_card_level";

    /// <summary>0 while the commander is not owned, else the level from 1.</summary>
    public static string CommanderLevel(string commanderId) => "comm_" + commanderId;

    public static string CommanderFragments(string commanderId) => "comm_frag_" + commanderId;
    public static string CommanderMedals(string commanderId) => "comm_medals_" + commanderId;

    /// <summary>The level from 0; the player sees it one higher.</summary>
    public static string TroopLevel(string troopName) => "troop_" + troopName;

    public static string TroopFragments(string troopName) => "troop_frag_" + troopName;
    public static string SpecialOwned(string troopName) => "special_" + troopName;
}
