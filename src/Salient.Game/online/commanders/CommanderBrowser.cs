/*
 * Shows shared commanders as cards and lets the player keep or remove each. FetchListing requests
 * the page for the current search, and SetCommanderCard passes each record to MakeKnown, which
 * enters it in the catalog as a preview so that it can be drawn and inspected. Keep and Forget
 * move a design in and out of the store and the catalog's list, and the card's buttons follow that
 * list. Previews are cleared on each page change and on closing.
 */
using static Salient.Game.Online.CustomCommanders;

namespace Salient.Game.Online;

/// <summary>The commanders that players have shared, to look at, to add to this game or to remove from it.</summary>
public sealed partial class CommanderBrowser() : DesignBrowser(Kit.Title("Community Commanders"))
{
    protected override (Sprite Icon, string Advice) EmptyList =>
        (Icons.Commander, Translator.Translate("Commanders that are created and uploaded appear here."));

    public void OpenCommanderBrowser() => Open();

    public void CloseCommanderBrowser()
    {
        // A listing that arrived after this would leave its previews in the catalog.
        StopAllSequences();
        screen.Page.Visible = false;
        CommanderManager.instance.RemoveExcessCommanders();
    }

    public override void ShowPage(int page)
    {
        // Clears the previews of the page being left before the next listing adds its own; kept
        // commanders are listed and stay.
        CommanderManager.instance.RemoveExcessCommanders();
        base.ShowPage(page);
    }

    protected override void Close() => CloseCommanderBrowser();

    protected override IEnumerable<Wait> FetchListing()
    {
        string failure = CurrentSearchType switch
        {
            SearchType.Recent => "Failed to fetch recent commanders: ",
            SearchType.Name => "Failed to search commanders: ",
            _ => "Failed to fetch my commanders: ",
        };
        return ShowListing<CustomCommanderData>(PageOf("commander"), failure, SetCommanderCard);
    }

    static void Inspect(Commander commander)
    {
        // Covers both a missing ShopManager and a missing panel; the click then does nothing.
        if (ShopManager.instance?.CommanderInfoUI is not { } panel)
            return;

        panel.BringToFront();
        panel.Visible = true;
        panel.Init(commander, canPromote: false);
    }

    static void UpdateCommander(CustomCommanderData cmd, CommanderCard card) =>
        card.Buttons.Show(kept: CommanderManager.instance.ListContainsCustomCommanderId(cmd.commander_id));

    /// <summary>A design that the disk refused is taken back, and its card offers it again.</summary>
    static void DownloadCommander(CustomCommanderData cmd, CommanderCard card)
    {
        // An unreadable design stores nothing, so no save is asked for. The buttons are set last
        // and from the catalog's list, so they show the result after any undo.
        if (Keep(cmd))
            SaveNotice.SaveAskedFor(undo: () => Forget(cmd.commander_id));
        UpdateCommander(cmd, card);
    }

    static void DeleteCommander(CustomCommanderData cmd, CommanderCard card)
    {
        // Forget changes the store without saving it, so SaveData has to follow.
        Forget(cmd.commander_id);
        PersistentDict.SaveData();
        UpdateCommander(cmd, card);
    }

    CommanderCard? SetCommanderCard(CustomCommanderData cmd)
    {
        // Must come before the card, which draws the catalog entry, and before Inspect, which
        // finds the commander by id. An unreadable record gets no card.
        if (MakeKnown(cmd) is not { } entry)
            return null;

        var card = new CommanderCard(entry).Does(() => Inspect(new Commander(cmd.commander_id, level: 0)));
        card.Buttons.AddButton.Clicked += () => DownloadCommander(cmd, card);
        card.Buttons.RemoveButton.Clicked += () => DeleteCommander(cmd, card);
        UpdateCommander(cmd, card);
        // The author's name is filled in by its own sequence, so the card is returned without
        // waiting for it.
        Run(FetchCardAuthor(cmd.user_uid, card.Title.Author));
        return card;
    }
}
