namespace Salient.Game.Turn;

/// <summary>A dialog that can be opened from any other, and so comes to the front whenever it is shown.</summary>
public class CardDialog(string english, float width) : Dialog(Kit.Title(english), width)
{
    protected override void OnVisibleChanged()
    {
        if (Visible)
            BringToFront();
        base.OnVisibleChanged();
    }
}
