/*
 * Builds the account page once, in the constructor, and exposes its widgets as properties for
 * other code to fill, read and open. There is no logic here: the change button calls
 * account.ChangeUsername and the backup button calls menu.OpenMigration. The page and its two
 * popups are added to App.Ui one by one, so a popup is not a child of the page.
 */
namespace Salient.Game.Online;

/// <summary>The page with the player's name and user id.</summary>
public sealed class AccountScreen
{
    const int LONGEST_NAME = 32;

    public AccountScreen(AccountManagement account, MenuManager menu)
    {
        // Property initializers run before this body, so the input, the UID label and the popups
        // already exist here. The button and the page depend on the constructor's arguments and
        // are therefore made inside it.
        UsernameInput.MaxLength = LONGEST_NAME;
        ChangeNameButton = Kit.Primary("CHANGE", account.ChangeUsername, Icons.Edit).Small();
        Column name = new(
            Kit.Section("Username"),
            new Row(UsernameInput.Growing(), ChangeNameButton.Wide(160)),
            Kit.Caption("Other players see this name on your maps, flags and commanders."));
        Column panel = Kit.Panel(
            new Row(new Image(Icons.Account, 96), name.Growing()).Spaced(20),
            Kit.Well(UidText).Padded(16),
            new Row(
                Kit.Body("With your UID you can take your progress to another device.").Colored(Theme.Muted).Growing(),
                Kit.Secondary("Backup and Restore", menu.OpenMigration, Icons.Save)).Spaced(20)).Spaced(20).Padded(Theme.MARGIN);

        Page = App.Ui.Add(
            Kit.Page("Account", menu.CloseAccounts, new Widget(panel.Wide(680).At(Anchor.Center)).Growing()).OverTheScene());
        Page.Header.Add(OfflineSign);
        App.Ui.Add(NameRefusedPopup);
        App.Ui.Add(NetworkErrorPopup);
    }

    public Page Page { get; }
    public TextInput UsernameInput { get; } = Kit.Input("Enter a name");
    public KitButton ChangeNameButton { get; }
    public Label UidText { get; } = Kit.Body().Font(22).Centered();
    public OfflineSign OfflineSign { get; } = new();
    public Dialog NameRefusedPopup { get; } =
        Kit.Notice("Name refused", "That name is taken or not allowed. Please choose another.");
    public Dialog NetworkErrorPopup { get; } =
        Kit.Notice("Network error", "Your name could not be changed. Please try again later.");
}
