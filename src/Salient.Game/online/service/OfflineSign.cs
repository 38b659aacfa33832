namespace Salient.Game.Online;

/// <summary>A small sign that the service host does not answer, or answers nonsense. Hidden at first.</summary>
public sealed class OfflineSign : Row
{
    readonly Label reason = Kit.Body().Colored(Theme.Bad).OneLine();

    public OfflineSign()
    {
        Add(new Image(Icons.Warning, 24), reason);
        Visible = false;
    }

    /// <summary>Tells why the request failed.</summary>
    public void Show(ServiceRequest failed)
    {
        reason.Text = failed.NotStarted is { } notStarted ? ListNotice.Remedy(notStarted)
            : failed.Succeeded ? ListNotice.UnreadableText
            : ListNotice.UnreachableText;
        Visible = true;
    }
}
