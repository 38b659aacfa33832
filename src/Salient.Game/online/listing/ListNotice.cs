using System.Globalization;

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

    public static string NotStartedText => Translator.Translate("The online services could not start");

    public void ShowLoading() => Show(Icons.Clock, Translator.Translate("Loading..."), "");

    /// <param name="notStarted">Why the services that the game runs itself are not there; null for a host elsewhere.</param>
    public void ShowUnreachable(HostDown? notStarted)
    {
        if (notStarted == null)
            Show(Icons.Warning, UnreachableText, Translator.Translate("Check your connection and try again."));
        else
            Show(Icons.Warning, NotStartedText, Remedy(notStarted));
    }

    /// <summary>What kept the game's own services from starting, and what the player can do about it.</summary>
    public static string Remedy(HostDown notStarted) => notStarted.Trouble switch
    {
        HostTrouble.PortInUse => Translator.Translate("Another program is using port {0}. Close it, then open this screen again.")
            .Replace("{0}", notStarted.Port.ToString(CultureInfo.InvariantCulture)),
        HostTrouble.DiskFull => Translator.Translate("The disk is full. Make room on it, then open this screen again."),
        HostTrouble.PathTooLong =>
            Translator.Translate("The path of the game's data folder is too long. Move the folder to a shorter path."),
        _ => Translator.Translate("Please try again later."),
    };

    public static string UnreadableText => Translator.Translate("The server's answer cannot be read");

    public void ShowUnreadable() => Show(Icons.Warning, UnreadableText, Translator.Translate("Please try again later."));

    public void Show(Sprite picture, string what, string hint)
    {
        (icon.Sprite, heading.Text, advice.Text) = (picture, what, hint);
        Visible = true;
    }
}
