/*
 * Shows the medals of the catalog in a grid and, when built with canAssign, pins a chosen one on a
 * commander. The assigning form is a pop-up that starts hidden, while the other is visible at
 * once. Init rebuilds the grid, a tap opens the description, and its action leads to AssignMedal,
 * which saves the choice and refreshes the commander's card. For that, commander and commanderInfo
 * must be set beforehand.
 */
using static Salient.Game.Battle.MedalsManager;

namespace Salient.Game.Turn;

/// <summary>The case of all medals: a part of the shop, or a dialog in which one is chosen for a commander.</summary>
public sealed class MedalsDisplay : Widget
{
    static readonly Color inUseTint = new(0.3f, 0.3f, 0.3f);

    public readonly bool canAssign;
    public readonly Callout medalDisplay = new("Assign");

    /// <summary>The id of the commander who receives the chosen medal.</summary>
    public string commander = "";

    public CommanderInfo? commanderInfo;

    readonly Grid spawnedMedals = new(7);

    public MedalsDisplay(bool canAssign)
    {
        this.canAssign = canAssign;
        ScrollView scroll = Kit.Scroll(spawnedMedals);
        // The description belongs to one medal's button, which scrolling moves away from it.
        scroll.Scrolled += CloseMedalDescription;
        Widget content =
            new Column(Kit.Caption("Achievements earn medals. Pin them on a commander to strengthen abilities."), scroll);
        if (canAssign)
            content = Kit.Dialog("Choose a medal", 1160, content).ClosedBy(CloseMedalsDisplay).Also(dialog => dialog.OpenPopup());
        Add(content, medalDisplay);
        Visible = !canAssign;
    }

    public void Init(bool indicateUsed)
    {
        CloseMedalDescription();
        spawnedMedals.Clear();
        // Read once per Init, so a medal pinned afterwards counts as used only after the next
        // Init.
        HashSet<MedalType> inUse = GetMedalsInUse();
        foreach (var (medal, icon) in CommanderManager.instance.medalsCatalog.medals)
        {
            bool owned = PlayerOwnsMedal(medal);
            bool used = inUse.Contains(medal);
            // Ownership is tested first: a medal the player lacks is black whether or not it is in
            // use.
            Color tint = !owned ? Color.Black : used && indicateUsed ? inUseTint : Color.White;
            // Two lines of room, so the medals stand level; a long name on a small window takes a third.
            Label name = Kit.Caption(GetMedalName(medal)).Centered().Also(label => (label.MinHeight, label.MaxLines) = (38, 3));
            var button = new Button(new Column(new Image(icon, 96).Tinted(tint), name).Spaced(2)).Named($"{medal}").Padded(6);
            button.Skins = Theme.CardSkins;
            if (owned)
                name.Color = Theme.Text;
            // A used medal cannot be assigned even where indicateUsed is false and its tint does
            // not tell.
            spawnedMedals.Add(button.Does(() => OpenMedalDescription(medal, button, owned && canAssign && !used)));
        }
    }

    /// <summary>
    /// The parameter hides the field of the same name: it is the verdict on this one medal. Null
    /// means that there is no action to offer.
    /// </summary>
    public void OpenMedalDescription(MedalType medal, Widget button, bool canAssign) =>
        medalDisplay.OpenMedal(button, medal, canAssign ? () => AssignMedal(medal) : null);

    public void AssignMedal(MedalType medalType)
    {
        CloseMedalDescription();
        CloseMedalsDisplay();
        // The dialog has closed by now, but without a card to refresh nothing is saved.
        if (commanderInfo == null)
            return;

        List<MedalType> pinned = GetPinnedMedals(commander);
        // Keeps a medal from being listed twice for the same commander.
        if (!pinned.Contains(medalType))
            pinned.Add(medalType);
        SetPinnedMedals(commander, pinned);
        commanderInfo.UpdateCommanderMedals(pinned);
        SoundManager.PlaySound("upgrade");
    }

    public void CloseMedalDescription() => medalDisplay.Visible = false;

    public void CloseMedalsDisplay() => Visible = false;
}
