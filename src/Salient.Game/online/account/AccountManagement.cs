/*
 * Keeps the account screen in step with the name that the service holds. OnStart shows the user id
 * and runs FetchName, which repeats its request until a name arrives. ChangeName sends a new name
 * and puts the confirmed one back if that fails. Both go through SetChangeNameButton, and
 * OnUsernameInputChanged then decides from the text, currentName and isChangingName whether the
 * button can be pressed.
 */
namespace Salient.Game.Online;

/// <summary>The player's account: the user id, the name that others see, and the backup of their progress.</summary>
public sealed partial class AccountManagement : Component
{
    const float FIRST_NAME_RETRY_SECONDS = 10;
    const float LONGEST_NAME_RETRY_SECONDS = 600;
    const int NAME_REFUSED = 400;

    public readonly AccountScreen screen;

    /// <summary>The name that the service last confirmed.</summary>
    string currentName = "";

    /// <summary>
    /// Also true after a failed fetch, so no name can be sent until the service has told the
    /// present one.
    /// </summary>
    bool isChangingName;
    bool askAgain;

    public AccountManagement(MenuManager menu)
    {
        screen = new AccountScreen(this, menu);
        transfer = new TransferScreen(this, menu);
    }

    public void ChangeUsername()
    {
        string newName = screen.UsernameInput.Text.Trim();
        if (newName.Length > 0 && newName != currentName)
            Run(ChangeName(newName));
    }

    public void OnUsernameInputChanged()
    {
        TextInput input = screen.UsernameInput;
        // Set silently because a normal change would raise Changed and call this handler again.
        // "Iron Duke" followed by a line break becomes "Iron_Duke".
        input.SetSilently(
            string.Concat(input.Text.Where(letter => letter is not ('\n' or '\t' or '\r' or '\\'))).Replace(' ', '_'));
        screen.ChangeNameButton.Interactable = input.Text != currentName && input.Text.Length > 0 && !isChangingName;
    }

    protected override void OnCreate()
    {
        SetChangeNameButton(false);
        screen.UsernameInput.Changed += _ => OnUsernameInputChanged();
    }

    protected override void OnStart()
    {
        screen.UidText.Text = $"<b>{Translator.Translate("Your UID")}:</b>\n<color=yellow>{GetUID()}\n"
            + $"<color=red>{Translator.Translate("Keep this private!")}";
        Run(FetchName());
        // With the player's own id filled in, an unedited restore asks for this account's backup,
        // which is the case where Restore first checks the device.
        transfer.UidInput.Text = GetUID();
    }

    void SetChangeNameButton(bool isChanging)
    {
        isChangingName = isChanging;
        screen.ChangeNameButton.Text = isChanging ? Translator.Translate("WAIT...") : Translator.Translate("CHANGE");
        OnUsernameInputChanged();
    }

    /// <summary>While the name has not come, opening the account screen asks for it again at once.</summary>
    public void AskAgain() => askAgain = true;

    /// <summary>Asks again and again, each time after twice the wait before, and tells the log of the first failure.</summary>
    IEnumerable<Wait> FetchName()
    {
        // The waits run 10, 20, 40, 80, 160, 320 and then 600 seconds, where the cap holds them.
        for (float wait = FIRST_NAME_RETRY_SECONDS; ; wait = Math.Min(2 * wait, LONGEST_NAME_RETRY_SECONDS))
        {
            // Cleared before the request, not after it, so a call to AskAgain while the request is
            // under way still cuts the next wait short.
            askAgain = false;
            var request = ServiceRequest.Get(WebService.Accounts.At("/get_name", ("uid", GetUID())));
            yield return request.Send();
            NameResponse? answer = request.IsOk ? request.Read<NameResponse>() : null;
            SetChangeNameButton(answer == null);
            if (answer != null)
            {
                screen.OfflineSign.Visible = false;
                ShowConfirmedName(answer.user_name);
                yield break;
            }

            screen.OfflineSign.Show(request);
            if (wait == FIRST_NAME_RETRY_SECONDS)
                Log.Warning($"Fetch name error: {(request.IsOk ? "The answer is not a name." : request.Error)}");
            double askAt = Time.GameSeconds + wait;
            yield return Wait.Until(() => askAgain || Time.GameSeconds >= askAt);
        }
    }

    IEnumerable<Wait> ChangeName(string newName)
    {
        SetChangeNameButton(true);
        var request = ServiceRequest.PostJson(WebService.Accounts.At("/change_name"), new ChangeNameRequest(GetUID(), newName));
        yield return request.Send();
        if (request.IsOk)
        {
            currentName = newName;
        }
        else
        {
            // Puts the last confirmed name back in place of the rejected text. Status 400 is taken
            // as a refusal of the name itself, any other failure as network trouble.
            ShowConfirmedName(currentName);
            (request.Status == NAME_REFUSED ? screen.NameRefusedPopup : screen.NetworkErrorPopup).OpenPopup();
        }
        // Runs the button check again. After a success the text equals the new currentName, so the
        // button stays disabled until the player types something else.
        SetChangeNameButton(false);
    }

    /// <summary>
    /// The name is stored first because the button check compares the text with it. That check is
    /// called by hand, since SetSilently does not raise Changed.
    /// </summary>
    void ShowConfirmedName(string name)
    {
        currentName = name;
        screen.UsernameInput.SetSilently(name);
        OnUsernameInputChanged();
    }
}
