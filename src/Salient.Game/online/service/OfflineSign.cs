namespace Salient.Game.Online;

/// <summary>A small sign that the service host does not answer. Hidden at first.</summary>
public sealed class OfflineSign : Row
{
    public OfflineSign()
    {
        Add(new Image(Icons.Warning, 24), Kit.Body().Showing(ListNotice.UnreachableText).Colored(Theme.Bad).OneLine());
        Visible = false;
    }
}
