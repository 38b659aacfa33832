namespace Salient.Game.Foundation;

public static partial class Keys
{
    /// <summary>1 when the player keeps the camera during the computer's turn.</summary>
    public const string SPECTATE_MODE = "spectate_mode";
}
