/*
 * Keeps two selection times as statics, so they belong to no single player and start at 0.
 */
namespace Salient.Game.Turn;

public sealed partial class Player
{
    public static float selectedTime, moveSelectedTime;
}
