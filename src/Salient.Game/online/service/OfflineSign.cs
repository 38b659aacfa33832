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

    /// <param name="answered">The host answered, but with something that cannot be read.</param>
    public void Show(bool answered)
    {
        reason.Text = answered ? ListNotice.UnreadableText : ListNotice.UnreachableText;
        Visible = true;
    }
}
