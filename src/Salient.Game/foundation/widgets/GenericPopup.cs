namespace Salient.Game.Foundation;

/// <summary>A modal panel that is closed until somebody opens it.</summary>
public class GenericPopup : Modal
{
    public GenericPopup(Widget content) : base(content) => Visible = false;

    public void OpenPopup() => Visible = true;

    public void ClosePopup() => Visible = false;
}
