namespace Salient.Game.Turn;

public sealed partial class UIManager
{
    public readonly Image fastForwardCountryImage = new();
    public void SaveCurrentGame() { }
}
