/*
 * Asks whether to play a map picked in the browser, showing its picture, flag, name, author and
 * description. The constructor lays out the dialog and wires the two callbacks it is given. Offer
 * fills it for one map and opens it, and ShowDownloading then turns the same dialog into a
 * progress message. One popup can serve many maps, because Offer resets what ShowDownloading
 * changed.
 */
namespace Salient.Game.Online;

/// <summary>Shows a chosen map with its description and asks whether to play it.</summary>
public sealed class PlayMapPopup : Dialog
{
    readonly ThumbnailImage thumbnail = new();
    readonly Image flag = new();
    readonly Label mapName = Kit.Heading().Colored(Theme.Text).Plain().OneLine();
    readonly Label author = Kit.Caption().Plain().OneLine();
    readonly Label descriptionText = Kit.Body().Plain();
    readonly ScrollView description;
    readonly KitButton playButton;

    public PlayMapPopup(Action play, Action cancel) : base(Kit.Title(), 820)
    {
        playButton = Kit.Primary("Play", play, Icons.Play);

        // The description has a label of its own, because tags in a stranger's text must stay text.
        description = Kit.Scroll(new Column(Kit.Caption().Showing(Translator.Translate("Description")), descriptionText).Spaced(4));
        Column picture = new Column(
            new Widget(thumbnail).Skinned(Theme.WellSkin).Padded(2),
            new Row(Kit.Framed(flag, 64, 44), new Column(mapName, author).Spaced(0).Growing()).Spaced(12)).Spaced(12);
        Widget text = new Widget(description).Skinned(Theme.WellSkin).Padded(8).Tall(246);
        Body.Add(new Row(picture.Wide(380), text.Growing()).Spaced(16));
        WithButtons(Kit.Secondary("Cancel", cancel), playButton).ClosedBy(cancel);
    }

    /// <summary>
    /// Takes the sprites and author from the card as they are at this moment, so a picture that
    /// reaches the card later does not appear here.
    /// </summary>
    public void Offer(MapBrowser.MapEntry map, MapCard card)
    {
        (thumbnail.Sprite, flag.Sprite, author.Text) = (card.Thumbnail.Sprite, card.Flag.Sprite, card.Author.Text);
        (mapName.Text, descriptionText.Text) = (map.map_name, map.description);
        // The scroll view is reused, and could otherwise open at the place where the previous
        // description was left.
        description.ScrollToTop();
        Title.Text = Translator.Translate("Play Map?");
        playButton.Interactable = true;
        OpenPopup();
    }

    public void ShowDownloading()
    {
        Title.Text = Translator.Translate("Downloading...");
        playButton.Interactable = false;
    }
}
