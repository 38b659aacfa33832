/*
 * Runs the shared course of creating a design: pick a picture, enter a name, upload, pay.
 * TryUpload checks the input and asks the derived class for the request; Upload sends it in the
 * background and spends the silver only once it has succeeded. The uploading flag spans that time
 * and holds off a second upload. ShowPrice brings the purse, button and status up to date and is
 * called on opening and whenever the upload's state changes.
 */
namespace Salient.Game.Online;

/// <summary>What the creators of flags and of commanders share: a picture, a name, and an upload that costs silver.</summary>
public abstract class DesignCreator : Component
{
    internal const int LONGEST_NAME = 40;

    public readonly Page page;
    public readonly PictureChooser picture;
    public readonly TextInput nameInput = Kit.Input("Enter a name");
    public readonly KitButton uploadButton;
    public readonly Dialog uploadSuccessPopup =
        Kit.Notice("Upload complete", "Every player can now find your design and add it to their game.");
    public readonly Dialog uploadFailedPopup =
        Kit.Notice("Upload failed", "The server did not take your design. No silver was spent.");

    /// <summary>Says what the upload is waiting for.</summary>
    protected readonly Label status = Kit.Body().Colored(Theme.Gold);

    readonly Purse purse = new();
    readonly int silverCost;
    bool uploading;

    protected DesignCreator(Label title, int silverCost, (int Width, int Height) pictureSize, float zoom, Sprite blank)
    {
        this.silverCost = silverCost;
        picture = new PictureChooser(pictureSize, zoom, blank, SelectImageFromDevice);
        nameInput.MaxLength = LONGEST_NAME;
        uploadButton = Kit.Primary("Upload", TryUpload, Icons.Upload).Large().WithPrice(Kit.Chip(Icons.Silver, $"{silverCost}"));
        // The lambda reads the page field when the page is closed, by which time the assignment is
        // done; the compiler cannot see that, hence the null-forgiving mark.
        page = App.Ui.Add(new Page(title, () => page!.Visible = false));
        page.Header.Add(purse);
        App.Ui.Add(uploadSuccessPopup);
        App.Ui.Add(uploadFailedPopup);
    }

    /// <summary>How the log's line about a failed upload begins.</summary>
    protected abstract string FailureMessage { get; }

    bool CanAfford => ShopManager.PlayerHasResources(0, silverCost, 0);

    public void Open()
    {
        page.Visible = true;
        // The player's silver may have changed since the last visit, so the price is checked on
        // each opening.
        ShowPrice();
    }

    public void SelectImageFromDevice() => Run(picture.Pick());

    public void TryUpload()
    {
        // This check is what prevents a second upload and a second payment, since ShowPrice sets
        // the button by silver alone.
        if (uploading || !CanAfford)
            return;

        // The picture is checked before the name, so one message shows at a time. A name of spaces
        // alone is trimmed to nothing and counts as missing.
        if (picture.Png is not { } png)
            status.Text = Translator.Translate("Select an image first.");
        else if (nameInput.Text.Trim() is not { Length: > 0 } name)
            status.Text = Translator.Translate("Enter a name first.");
        else
            Upload(UploadRequest(name, Convert.ToBase64String(png)));
    }

    protected abstract ServiceRequest UploadRequest(string name, string base64Png);

    /// <summary>The design is published even if the player leaves the menu meanwhile, so it is paid for then too.</summary>
    void Upload(ServiceRequest request)
    {
        // Set before ShowPrice so that the status reads as uploading.
        uploading = true;
        ShowPrice();
        request.SendInBackground(() =>
        {
            uploading = false;
            if (request.Succeeded)
                ShopManager.PlayerSpendResources(0, silverCost, 0, saveNow: true);
            else
                Log.Error(FailureMessage + request.Error);
            // Payment and logging are done by now and do not need the component; only the popup
            // and labels require it to be alive.
            if (IsAlive)
                ShowOutcome(request.Succeeded);
        });
    }

    void ShowOutcome(bool succeeded)
    {
        // Success clears the picture, so another upload needs a new choice, while the name stays.
        // After a failure both remain for another try.
        if (succeeded)
            picture.Forget();
        (succeeded ? uploadSuccessPopup : uploadFailedPopup).OpenPopup();
        ShowPrice();
    }

    void ShowPrice()
    {
        purse.Refresh();
        uploadButton.Interactable = CanAfford;
        // An upload under way takes precedence over a lack of silver.
        status.Text =
            uploading ? Translator.Translate("Uploading...") : CanAfford ? "" : Translator.Translate("Not enough silver.");
    }
}
