namespace Salient.Game.Battle;

public sealed partial class TileManager
{
    Sequence? fogPass;

    public void RecalculateFog()
    {
        GameManager game = GameManager.instance;
        if (game.isMapEditor || !game.useFog)
            return;

        // An older pass that is still at work would lay its stale fog over this one's.
        fogPass?.Stop();
        fogPass = Run(FogOfWar.Apply(Tiles, FogOfWar.FindVisible(this, game.fogDisance)));
    }
}
