/*
 * Builds the row of medal buttons from what the commander wears, and opens a callout or the medal
 * picker from it. The presence of a ShopManager decides whether medals can be changed.
 * UnequipMedal stores the new pins, then UpdateCommanderMedals hands them to the commander,
 * refreshes the shop's cards and runs Init again. A commander must be set before the row is built.
 */
using static Salient.Game.Battle.MedalsManager;

namespace Salient.Game.Turn;

// The medals that the commander wears. They can be pinned on and taken off only in the menu.
public sealed partial class CommanderInfo
{
    public const int MAX_MEDALS = 3;

    const float MEDAL_SIZE = 68;

    public readonly Callout medalDisplay = new("Unequip");
    public readonly MedalsDisplay medalsDisplay = new(canAssign: true);

    readonly Row spawnedMedalButtons = new() { Height = MEDAL_SIZE };

    static bool InMenu => ShopManager.instance != null;

    public void UpdateMedals()
    {
        spawnedMedalButtons.Clear();
        List<MedalType> worn = commander!.GetMedals();
        spawnedMedalButtons.Add(worn.Select(MedalButton));

        bool canWearMore = InMenu && commander.isPlayer && PersistentDict.GetInt(Keys.CommanderLevel(commanderId)) > 0;
        // With two medals worn, slot takes only the value 2 and one add button appears; with
        // three, none does.
        for (int slot = worn.Count; canWearMore && slot < MAX_MEDALS; slot++)
            spawnedMedalButtons.Add(Kit.IconButton("add medal", Glyphs.Plus, OpenAssignMedal).Sized(MEDAL_SIZE, MEDAL_SIZE));
        if (spawnedMedalButtons.Children.Count == 0)
            spawnedMedalButtons.Add(Kit.Body("No medals").Colored(Theme.Muted));
    }

    public void ShowMedalDescription(MedalType medalId, Widget tr)
    {
        CloseDisplaySkill();
        // Without an action the callout hides its button, so outside the menu a medal is only
        // described.
        medalDisplay.OpenMedal(tr, medalId, InMenu ? () => UnequipMedal(medalId) : null);
    }

    public void UnequipMedal(MedalType id)
    {
        List<MedalType> pinned = GetPinnedMedals(commanderId);
        // Pins are stored only if the medal was among them, but the display is refreshed either
        // way.
        if (pinned.Remove(id))
            SetPinnedMedals(commanderId, pinned);
        UpdateCommanderMedals(pinned);
    }

    public void UpdateCommanderMedals(List<MedalType> medals)
    {
        commander!.medals = medals;
        // Outside the menu there is no shop, and the call is skipped.
        ShopManager.instance?.UpdateCards();
        Init(commander, canPromote);
    }

    public void OpenAssignMedal()
    {
        CloseDisplaySkill();
        medalsDisplay.Init(indicateUsed: true);
        medalsDisplay.Visible = true;
        medalsDisplay.commander = commanderId;
        medalsDisplay.commanderInfo = this;
    }

    Button MedalButton(MedalType medal)
    {
        var button = new Button(new Image(CommanderManager.instance.GetMedal(medal)?.medalIcon)) { Skins = Theme.CardSkins };
        return button.Named($"{medal}").Padded(3).Sized(MEDAL_SIZE, MEDAL_SIZE).Does(() => ShowMedalDescription(medal, button));
    }
}
