/*
 * Builds the upload dialog and its two result notices, and keeps them in step with the upload.
 * BuildForm creates the widgets and must run before the other methods here, since the public
 * fields hold null until then. ShowMap copies in the open map's picture and name, and
 * UpdateButtonText derives the button, the price and the warning from the player's means and the
 * uploading flag.
 */
namespace Salient.Game.Online;

public sealed partial class MapUploader
{
    internal const int LONGEST_DESCRIPTION = 1000;

    public Dialog uploadUI = null!;
    public TextInput descriptionInput = null!;
    public Toggle reuploadToggle = null!;
    public KitButton uploadButton = null!;
    public Dialog uploadSuccessUI = null!;
    public Dialog uploadFailedUI = null!;

    readonly Image picture = new();
    readonly Label mapName = Kit.Heading().Plain();
    readonly Chip price = Kit.Chip(Icons.Silver);
    readonly Label tooPoor = Kit.Caption("You do not have enough silver.").Colored(Theme.Bad).Centered();

    void BuildForm(Widget root)
    {
        descriptionInput = Kit.Input("Tell other players about your map", lines: 4);
        descriptionInput.MaxLength = LONGEST_DESCRIPTION;
        uploadButton = Kit.Primary("Upload", UploadMap, Icons.Upload).WithPrice(price);
        uploadUI = Kit.Dialog("Upload map", 600,
            new Row(
                Kit.Framed(picture, 200, 100),
                new Column(mapName, Kit.Caption("Everyone in the community can find and play an uploaded map."))
                    .Packed(Align.Center).Growing()).Spaced(16),
            Kit.FieldAbove("Description", descriptionInput),
            reuploadToggle = Kit.Toggle("Let other players save and edit a copy"),
            tooPoor).WithButtons(Kit.Secondary("Cancel", CloseUploadUI), uploadButton).ClosedBy(CloseUploadUI);
        uploadSuccessUI = Kit.Notice("Map uploaded", "Your map is now among the community maps.");
        uploadFailedUI = Kit.Notice("Upload failed", "Your map is saved and nothing was charged. Please try again later.");
        // Both notices close through CloseUploadResults, which closes the pair, so it need not
        // know which one was open.
        root.Add(uploadUI, uploadSuccessUI.ClosedBy(CloseUploadResults), uploadFailedUI.ClosedBy(CloseUploadResults));
    }

    void ShowMap()
    {
        picture.Sprite = MapEditor.instance.thumbnailImage.Sprite;
        mapName.Text = TileManager.instance.mapName;
    }

    /// <summary>
    /// Nothing calls this by itself when silver or the uploading flag changes, so code that changes
    /// either must call it again.
    /// </summary>
    void UpdateButtonText()
    {
        uploadButton.Interactable = PlayerCanAfford() && !uploading;
        uploadButton.Text = uploading ? Translator.Translate("Uploading...") : Translator.Translate("Upload");
        // Shows "FREE" until the free upload is used up, then "100". PlayerCanAfford is true
        // during the free one, so tooPoor stays hidden however little silver there is.
        price.Text = FreeUploadUsed ? $"{PRICE_IN_SILVER}" : "FREE";
        tooPoor.Visible = !PlayerCanAfford();
    }
}
