using System.Diagnostics.CodeAnalysis;

namespace Salient.Game.Battle;

/// <summary>
/// The commander of one unit. Stats and abilities follow from the catalog and the level, and are built when first needed.
/// </summary>
public sealed class Commander
{
    const int UNBUILT = -1;
    const int POINTS_PER_LEVEL = 2;
    const int STAT_SLOTS = 4;
    const int STAT_CAP = 8;
    const int ABILITY_CAP = 4;
    const int MAX_DEALING_STEPS = 101;

    public string commanderId = "";
    public int level;

    /// <summary>From the player's own collection: a loaded map gives it the level and medals that it has there now.</summary>
    public bool isPlayer;

    public List<MedalsManager.MedalType>? medals;
    public List<CommanderAbility>? abilities;
    public int attack = UNBUILT;
    public int defense = UNBUILT;
    public int movement = UNBUILT;
    public int health = UNBUILT;

    public Commander() { }

    public Commander(string commander, int level, List<MedalsManager.MedalType>? medals = null)
    {
        commanderId = commander;
        this.level = level;
        this.medals = medals;
        Constructor();
    }

    /// <summary>A commander of the player's collection, with the level and medals that the store holds.</summary>
    public static Commander OfPlayer(string commanderId)
    {
        int level = Math.Max(PersistentDict.GetInt(Keys.CommanderLevel(commanderId)) - 1, 0);
        return new Commander(commanderId, level, MedalsManager.GetPinnedMedals(commanderId)) { isPlayer = true };
    }

    /// <summary>Starts over from the catalog entry and deals out the points that the level buys.</summary>
    [MemberNotNull(nameof(abilities))]
    public void Constructor()
    {
        var entry = CommanderManager.instance.GetCommander(commanderId);
        abilities = [.. entry.standardAbilities.Select(ability => new CommanderAbility(ability.abilityType, ability.level))];
        medals ??= [];
        attack = entry.standardAttack;
        defense = entry.standardDefense;
        movement = entry.standardMovement;
        health = entry.standardHealth;
        DealPoints(POINTS_PER_LEVEL * level, abilities);
    }

    public int GetAttack() => Built(ref attack);
    public int GetDefense() => Built(ref defense);
    public int GetMovement() => Built(ref movement);
    public int GetHealth() => Built(ref health);

    public List<CommanderAbility> GetAbilities()
    {
        if (abilities is null)
            Constructor();
        return abilities;
    }

    public List<MedalsManager.MedalType> GetMedals() => medals ??= [];

    public Sprite GetPortrait() => CommanderManager.instance.GetCommander(commanderId).portrait;

    /// <summary>How strongly one of the commander's abilities acts: its level plus one, raised by the medals worn.</summary>
    public float StrengthOf(CommanderAbility ability) =>
        MedalsManager.ModifyAbility(ability.abilityType, ability.level + 1, GetMedals());

    int Built(ref int stat)
    {
        if (stat == UNBUILT)
            Constructor();
        return stat;
    }

    /// <summary>
    /// Deals points round and round: health, attack, defence, movement, then each ability, passing over what is full.
    /// </summary>
    void DealPoints(int points, List<CommanderAbility> skills)
    {
        for (int step = 0; step < MAX_DEALING_STEPS && points > 0; step++)
        {
            bool given = (step % (STAT_SLOTS + skills.Count)) switch
            {
                0 => Raise(ref health, STAT_CAP),
                1 => Raise(ref attack, STAT_CAP),
                2 => Raise(ref defense, STAT_CAP),
                3 => Raise(ref movement, STAT_CAP),
                var slot => Raise(ref skills[slot - STAT_SLOTS].level, ABILITY_CAP),
            };
            if (given)
                points--;
        }

        if (points > 0)
            Log.Error("Infinite loop detected in commander level up.");
    }

    static bool Raise(ref int value, int cap)
    {
        if (value >= cap)
            return false;

        value++;
        return true;
    }
}
