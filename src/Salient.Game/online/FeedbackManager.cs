/*
 * Posts the typed text to the service and, when the reply reads as a gift, writes that gift into
 * the player's store. SendFeedback empties the input, disables the button and runs Send over
 * several frames. A gift goes on to BackdoorReceived, which closes the dialog, applies it through
 * Grant and saves. Only OpenFeedbackUI enables the button again, so each opening of the dialog
 * allows one message.
 */
namespace Salient.Game.Online;

/// <summary>Sends what the player types to the service, which may answer a code with a gift.</summary>
public sealed class FeedbackManager : Component
{
    const int LONGEST_TEXT = 4000;

    public readonly Dialog feedbackUI;
    public readonly KitButton feedbackButton;
    public readonly TextInput feedbackInputField = Kit.Input("Write your message here", lines: 6);

    readonly Label status = Kit.Body().OneLine().Centered().Tall(22);

    public FeedbackManager()
    {
        feedbackInputField.MaxLength = LONGEST_TEXT;
        feedbackButton = Kit.Primary("Send", SendFeedback, Icons.Feedback);
        Label invitation =
            Kit.Body("Tell us what you like, what you miss or what went wrong. If you have a code, enter it here.");
        feedbackUI = App.Ui.Add(Kit.Dialog("Feedback", 620, invitation, feedbackInputField, status).WithButtons(feedbackButton));
    }

    /// <summary>Numbered as the service sends them.</summary>
    public enum ItemType { Gold, Silver, Experience, CommanderLevel, CommanderFragments, SpecialTroop, TroopFragments }

    public void OpenFeedbackUI()
    {
        feedbackUI.OpenPopup();
        feedbackInputField.Text = status.Text = "";
        feedbackButton.Interactable = true;
        App.Ui.Focus = feedbackInputField;
    }

    public void SendFeedback()
    {
        // Null and empty input both fail the pattern. The match also keeps the text in a local,
        // which is needed because the field is cleared before Send gets it.
        if (feedbackInputField.Text is not { Length: > 0 } text)
            return;

        feedbackButton.Interactable = false;
        feedbackInputField.Text = "";
        Run(Send(text));
    }

    static void Grant(BackdoorData gift)
    {
        // Levels are set, while fragments and resources are added: 5 fragments on top of 12 make
        // 17, but a level gift of 3 makes the level 3 whatever it was. Gold, silver and experience
        // ignore itemId. A number that matches no case grants nothing.
        switch (gift.itemType)
        {
            case ItemType.Gold:
                ShopManager.PlayerAddResources(gift.amount, 0, 0);
                break;
            case ItemType.Silver:
                ShopManager.PlayerAddResources(0, gift.amount, 0);
                break;
            case ItemType.Experience:
                ShopManager.PlayerAddResources(0, 0, gift.amount);
                break;
            case ItemType.CommanderLevel:
                PersistentDict.SetInt(Keys.CommanderLevel(gift.itemId), gift.amount);
                break;
            case ItemType.CommanderFragments:
                PersistentDict.AddInt(Keys.CommanderFragments(gift.itemId), gift.amount);
                break;
            case ItemType.SpecialTroop:
                PersistentDict.SetInt(Keys.TroopLevel(gift.itemId), gift.amount);
                PersistentDict.SetInt(Keys.SpecialOwned(gift.itemId), 1);
                break;
            case ItemType.TroopFragments:
                PersistentDict.AddInt(Keys.TroopFragments(gift.itemId), gift.amount);
                break;
        }
    }

    IEnumerable<Wait> Send(string text)
    {
        (status.Text, status.Color) = (Translator.Translate("Sending..."), Theme.Muted);
        // A message and a gift code travel in the same form field. Nothing here tells them apart;
        // only the reply shows whether the text was worth a gift.
        var request = ServiceRequest.PostForm(WebService.Feedback.At("/send_feedback"), ("code", text));
        yield return request.Send();
        if (!request.Succeeded)
        {
            Log.Warning($"Feedback request failed: {request.Error}");
            (status.Text, status.Color) =
                (request.NotStarted is { } notStarted ? ListNotice.Remedy(notStarted) : ListNotice.UnreachableText, Theme.Bad);
            yield break;
        }

        (status.Text, status.Color) = (Translator.Translate("Thank you!"), Theme.Good);
        // A reply that reads as null brings no gift, and the dialog stays open with the thanks.
        if (request.Read<BackdoorData>() is { } gift)
            BackdoorReceived(gift);
    }

    void BackdoorReceived(BackdoorData data)
    {
        feedbackUI.ClosePopup();
        Grant(data);
        // Grant asks for no save of its own, so this one puts all the entries of a gift on the
        // disk together, such as the level and the ownership of a special troop.
        PersistentDict.SaveData();
    }

    /// <param name="itemId">A commander's id or a unit type's name, where the kind of gift needs one.</param>
    public sealed record BackdoorData(ItemType itemType = ItemType.Gold, string itemId = "", int amount = 0);
}
