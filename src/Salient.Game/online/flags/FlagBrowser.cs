/*
 * Lists shared flags as cards whose buttons add a flag to the local store and catalog or take it
 * out. FetchListing requests a page and SetFlagCard builds a card per entry. A click then runs
 * DownloadFlag or DeleteFlag, and both end in UpdateFlag, which asks the catalog again which
 * button to show.
 */
using static Salient.Game.Online.CustomFlags;

namespace Salient.Game.Online;

/// <summary>The flags that players have shared, to add to this game or to remove from it.</summary>
public sealed partial class FlagBrowser() : DesignBrowser(Kit.Title("Community Flags"))
{
    protected override (Sprite Icon, string Advice) EmptyList =>
        (Icons.Flag, Translator.Translate("Flags that are created and uploaded appear here."));

    public void OpenFlagBrowser() => Open();

    public void CloseFlagBrowser() => screen.Page.Visible = false;

    protected override void Close() => CloseFlagBrowser();

    protected override IEnumerable<Wait> FetchListing()
    {
        // The search type decides no more than the log prefix here; the request itself comes from
        // PageOf.
        string failure = CurrentSearchType switch
        {
            SearchType.Recent => "Failed to fetch recent flags: ",
            SearchType.Name => "Failed to search flags by name: ",
            _ => "Failed to fetch my flags: ",
        };
        return ShowListing<CustomFlagData>(PageOf("flag"), failure, SetFlagCard);
    }

    static void UpdateFlag(CustomFlagData flag, FlagCard card) =>
        card.Buttons.Show(kept: CommanderManager.instance.ContainsCustomFlag(flag.flag_id));

    /// <summary>A flag that the disk refused is taken back, and its card offers it again.</summary>
    static void DownloadFlag(CustomFlagData flag, FlagCard card)
    {
        if (Keep(flag))
            SaveNotice.SaveAskedFor(undo: () => Forget(flag.flag_id));
        // Runs after a refused or undone Keep as well, so the buttons follow the catalog and not
        // the click.
        UpdateFlag(flag, card);
    }

    static void DeleteFlag(CustomFlagData flag, FlagCard card)
    {
        Forget(flag.flag_id);
        // Forget changes the store without saving it, so the removal needs this call to reach the
        // disk.
        PersistentDict.SaveData();
        UpdateFlag(flag, card);
    }

    FlagCard SetFlagCard(CustomFlagData flag)
    {
        var card = new FlagCard(flag.flag_name, GetFlagSprite(flag.icon));
        card.Buttons.AddButton.Clicked += () => DownloadFlag(flag, card);
        card.Buttons.RemoveButton.Clicked += () => DeleteFlag(flag, card);
        UpdateFlag(flag, card);
        Run(FetchCardAuthor(flag.user_uid, card.Title.Author));
        return card;
    }
}
