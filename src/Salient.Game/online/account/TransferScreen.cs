/*
 * Builds the page with two desks, one for storing a backup and one for fetching it by UID, and the
 * popups that go with them. Clicks go to AccountManagement, and both status labels start empty for
 * other code to write. A restore takes two steps: the desk's button only opens the confirmation,
 * and the confirmation's own button calls TryMigrateData. ShowNotSaved covers the separate case of
 * a backup that was fetched but could not be written.
 */
namespace Salient.Game.Online;

/// <summary>The page on which progress is backed up and restored.</summary>
public sealed class TransferScreen
{
    public TransferScreen(AccountManagement account, MenuManager menu)
    {
        // Opens the confirmation only; nothing is fetched from this click, because a restore
        // replaces the progress on this device.
        RestoreButton = Kit.Secondary("Restore", account.OpenDownloadDataConfirmPopup, Icons.Download);
        Row desks = new Row(
            Desk(Icons.Upload, Kit.Heading("Backup"),
                Kit.Body("Keep your currencies, cards, medals, stars and achievements on the server."),
                Kit.Caption("Settings, saved games and your own maps stay on this device.").Centered(),
                BackupStatus, Kit.Primary("Upload backup", account.UploadData, Icons.Upload)),
            Desk(Icons.Download, Kit.Heading("Restore"),
                Kit.Body("Enter the UID of an account to continue here with its last backup."),
                UidInput, RestoreStatus, RestoreButton)).Spaced(24);
        Page = App.Ui.Add(
            Kit.Page("Backup and Restore", menu.CloseMigration, new Widget(desks.At(Anchor.Center)).Growing()).OverTheScene());

        Label warning =
            Kit.Body("This device will take over that account. Its backup replaces your currencies and progress here.");
        // The Cancel button and the dialog's own way of closing share one handler, so both ways
        // out are treated alike by the account code.
        ConfirmPopup = App.Ui.Add(Kit.Dialog("Restore this backup?", 540, warning.Centered())
            .WithButtons(
                Kit.Secondary("Cancel", account.CloseDownloadDataConfirmPopup),
                Kit.Danger("Restore", account.TryMigrateData, Icons.Download))
            .ClosedBy(account.CloseDownloadDataConfirmPopup));
        App.Ui.Add(UploadSuccessPopup);
        App.Ui.Add(UploadFailedPopup);
        App.Ui.Add(DownloadFailedPopup);
        // Built here and not in an initializer because it contains notSavedReason, and an
        // initializer cannot refer to another instance member.
        NotSavedPopup = App.Ui.Add(Kit.Dialog("Restore failed", 480, notSavedReason,
            Kit.Caption("The backup was fetched, but nothing has been changed on this device.").Centered()));
        // A separate statement, since the button's action is a method of the dialog itself and the
        // property must be assigned first.
        NotSavedPopup.WithButtons(Kit.Primary("OK", NotSavedPopup.ClosePopup));
    }

    public Page Page { get; }
    public TextInput UidInput { get; } = Kit.Input("Enter a UID");
    public KitButton RestoreButton { get; }
    public Label BackupStatus { get; } = Kit.Body();
    public Label RestoreStatus { get; } = Kit.Body();
    public Dialog ConfirmPopup { get; }
    public Dialog UploadSuccessPopup { get; } =
        Kit.Notice("Backup stored", "Write down your UID: you need it to restore this backup.");
    public Dialog UploadFailedPopup { get; } =
        Kit.Notice("Backup failed", "The backup could not be stored. Please try again later.");

    /// <summary>A backup that arrived whole but that the disk would not take.</summary>
    public Dialog NotSavedPopup { get; }

    readonly Label notSavedReason = Kit.Body().Plain().Centered();

    public void ShowNotSaved(SaveFailure? failure)
    {
        // The one dialog is reused for each failure, so its text is replaced before it opens. A
        // null failure gives an empty reason and leaves just the fixed caption.
        notSavedReason.Text = failure?.Explanation ?? "";
        SaveNotice.FailureExplained();
        NotSavedPopup.OpenPopup();
    }

    public Dialog DownloadFailedPopup { get; } =
        Kit.Notice("Restore failed", "No backup could be fetched for that UID. Nothing has been changed.");

    /// <summary>
    /// Both desks go through the same fixed heights, so their headings, inputs and buttons line up
    /// side by side although one detail is a caption and the other an input.
    /// </summary>
    static Column Desk(Sprite icon, Label name, Label purpose, Widget detail, Label status, KitButton action) => Kit.Panel(
        new Widget(new Image(icon, 88).At(Anchor.Center)).Skinned(Theme.WellSkin).Tall(128),
        name.Font(26).OneLine().Centered(),
        purpose.Centered().Tall(64),
        detail.Tall(Theme.CONTROL_HEIGHT),
        status.Colored(Theme.Gold).OneLine().Centered().Tall(22),
        action).Wide(440);
}
