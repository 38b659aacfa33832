namespace Salient.Game.Online;

/// <summary>What stands in the middle of a list that has no entries, and says why.</summary>
public sealed class ListNotice : Column
{
    readonly Image icon = new(null, 88);
    readonly Label heading = Kit.Heading().Font(26).Centered();
    readonly Label advice = Kit.Body().Colored(Theme.Muted).Centered();

    public ListNotice()
    {
        Add(icon, heading, advice);
        this.Wide(520).At(Anchor.Center).Hidden();
    }

    public static string UnreachableText => Translator.Translate("The server cannot be reached");

    public void ShowLoading() => Show(Icons.Clock, Translator.Translate("Loading..."), "");

    public void ShowUnreachable() =>
        Show(Icons.Warning, UnreachableText, Translator.Translate("Check your connection and try again."));

    public static string UnreadableText => Translator.Translate("The server's answer cannot be read");

    public void ShowUnreadable() => Show(Icons.Warning, UnreadableText, Translator.Translate("Please try again later."));

    public void Show(Sprite picture, string what, string hint)
    {
        (icon.Sprite, heading.Text, advice.Text) = (picture, what, hint);
        Visible = true;
    }
}
