using static Salient.Game.Online.CustomCommanders;

namespace Salient.Game.Online;

// Turning a player's design into an entry of the commander catalog.
public sealed partial class CommanderBrowser
{
    /// <exception cref="FormatException">The portrait is missing or not Base64.</exception>
    public static CommanderScriptable CreateCustomCommander(CustomCommanderData cmd)
    {
        (int Kind, int Level)[] slots =
            [(cmd.abl1, cmd.lvl1), (cmd.abl2, cmd.lvl2), (cmd.abl3, cmd.lvl3), (cmd.abl4, cmd.lvl4), (cmd.abl5, cmd.lvl5)];
        return new CommanderScriptable
        {
            portrait = GetCommanderSprite(cmd),
            idName = cmd.commander_id,
            displayName = cmd.commander_name,
            countryId = CommanderScriptable.CUSTOM_COUNTRY,
            hideFromLootbox = true,
            standardAbilities = slots
                .Where(slot => slot.Kind != CustomCommanderData.NO_ABILITY)
                .Select(slot => new CommanderAbility((CommanderAbility.AbilityEnum)slot.Kind, slot.Level))
                .ToList(),
            standardHealth = cmd.hp,
            standardAttack = cmd.atk,
            standardDefense = cmd.def,
            standardMovement = cmd.mvt,
        };
    }

    /// <summary>The design's portrait, or a blank bust when its bytes are no picture.</summary>
    /// <exception cref="FormatException">The portrait is missing or not Base64.</exception>
    public static Sprite GetCommanderSprite(CustomCommanderData cmd) =>
        SharedPicture.Decode(cmd.commander_id, cmd.data ?? throw new FormatException("The commander has no portrait."))
        ?? Portraits.Nobody;

    /// <summary>
    /// Puts a design into the store and the catalog's list; the caller saves the store. False, with nothing stored, when it is
    /// unreadable.
    /// </summary>
    internal static bool Keep(CustomCommanderData cmd)
    {
        if (MakeKnown(cmd) is not { } commander)
            return false;

        KeptIds.Add(Keys.CUSTOM_COMMANDER_IDS, cmd.commander_id);
        PersistentDict.SetString(Keys.CustomCommander(cmd.commander_id), cmd.ToJson());
        CommanderManager.instance.AddCustomCommanderToList(commander, checkDuplicates: true);
        return true;
    }

    /// <summary>Takes a design out of the store and the catalog's list, leaving it a preview; the caller saves the store.</summary>
    static void Forget(string id)
    {
        CommanderManager.instance.RemoveCustomCommanderFromList(id);
        KeptIds.Remove(Keys.CUSTOM_COMMANDER_IDS, id);
        PersistentDict.SetString(Keys.CustomCommander(id), "");
    }

    /// <summary>
    /// The design's entry in the catalog, a preview unless it is listed; null, with the reason logged, when it is unreadable.
    /// </summary>
    static CommanderScriptable? MakeKnown(CustomCommanderData cmd)
    {
        var catalog = CommanderManager.instance;
        try
        {
            if (cmd.commander_id.Length == 0 || string.IsNullOrEmpty(cmd.data))
                throw new FormatException("The record is incomplete.");
            if (!catalog.ContainsCommanderID(cmd.commander_id))
                catalog.AddCustomCommanderToDict(CreateCustomCommander(cmd));
            return catalog.GetCommander(cmd.commander_id);
        }
        catch (FormatException fault)
        {
            Log.Error($"Failed to decode commander '{cmd.commander_id}': {fault.Message}");
            return null;
        }
    }
}
