/*
 * Lays out one news message as a panel: a row with icon, title and date, a divider, the text and,
 * if the message has a link, a button at the right. WebAddress decides whether that link may be
 * opened, and LinkButton disables the button when it may not.
 */
namespace Salient.Game.Online;

/// <summary>One message of the news.</summary>
public sealed class MessageBar : Column
{
    public MessageBar(MessagesManager.Message message)
    {
        Label date = Kit.Caption().Plain().OneLine().Showing(message.PublishDate);
        Add(new Row(new Image(Icons.News, 32), Kit.Heading().Plain().Showing(message.Title).Growing(), date).Spaced(12),
            Kit.Divider(),
            Kit.Body().Plain().Showing(message.Description));
        if (message.HasLink)
            Add(new Row(LinkButton(message)).Packed(Align.End));
        this.Skinned(Theme.PanelSkin with { Shadow = 4 }).Padded(20, 16).Spaced(12);
    }

    /// <summary>Any other kind of address could have the system start a program.</summary>
    static Uri? WebAddress(string link) =>
        Uri.TryCreate(link, UriKind.Absolute, out Uri? address) && address.Scheme is "http" or "https" ? address : null;

    static KitButton LinkButton(MessagesManager.Message message)
    {
        Uri? address = WebAddress(message.Link);
        // The address may be null here, but the button is then not interactable, so the callback
        // needs no check. A relative link or a "file" address ends up that way.
        KitButton button = Kit.Secondary("", () => Platform.Shell.OpenInBrowser(address!), Glyphs.Right);
        button.Caption.Plain();
        button.Text = message.LinkActionText;
        button.Interactable = address != null;
        return button.Small();
    }
}
