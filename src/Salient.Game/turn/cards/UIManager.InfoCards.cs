/*
 * Shows and hides two info cards, one for a unit and one for a commander. Opening makes the card
 * visible and then fills it through Init. A unit on the map passes itself and its own level; a
 * mere unit type passes no unit, and its level is looked up by name and country.
 */
namespace Salient.Game.Turn;

// The cards that tell about a unit and about a commander.
public sealed partial class UIManager
{
    /// <summary>
    /// The first read builds the card and adds it to the screen; later reads return that same card.
    /// </summary>
    public TroopInfoCard troopInfoUI => field ??= App.Ui.Add(new TroopInfoCard(CloseTroopInfoUI));

    public CommanderInfo commanderInfoUI => field ??= App.Ui.Add(new CommanderInfo(CloseCommanderInfoUI));

    public void TryOpenTroopInfoUI()
    {
        if (Player.instance.selectedTile?.occupiedTroop is { } troop)
            OpenTroopInfoUI(troop);
    }

    public void OpenTroopInfoUI(Troop troop)
    {
        troopInfoUI.Visible = true;
        troopInfoUI.Init(troop.troopType, troop.country, troop.stackSize, troop, troop.GetLevel(), previewNextLevel: false);
    }

    public void OpenTroopInfoUI(TroopTypeScriptable troopType, int stackSize, string country)
    {
        int level = GameManager.instance.GetTroopLevel(troopType.troopName, country, false);
        troopInfoUI.Visible = true;
        troopInfoUI.Init(troopType, country, stackSize, unit: null, level, previewNextLevel: false);
    }

    public void CloseTroopInfoUI()
    {
        troopInfoUI.ClearCards();
        troopInfoUI.Visible = false;
    }

    public void OpenCommanderInfoUI(Commander commander)
    {
        commanderInfoUI.Visible = true;
        commanderInfoUI.Init(commander, canPromote: false);
    }

    public void CloseCommanderInfoUI() => commanderInfoUI.Visible = false;
}
