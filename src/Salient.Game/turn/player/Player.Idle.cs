/*
 * CheckTroopIdle rebuilds the list of units whose tile has an action left, shows their number and
 * keeps the tile at currentCheckedTroop in nextTroopTile. GoToNextIdle sends the camera there
 * through FocusTroop, then advances the index and calls CheckTroopIdle again to line up the next
 * unit. FocusTroop runs over many frames, and focusingTroop stays true until its loop ends.
 */
namespace Salient.Game.Turn;

// The idle button, which leads the player from one unit with something left to do to the next.
public sealed partial class Player
{
    const float FAST_FOCUS_SECONDS = 0.55f;
    const float FAST_FOCUS_SPEED = 6.1f;
    const float FAST_FOCUS_ACCELERATION = 15;
    const float SLOW_FOCUS_SECONDS = 2;
    const float SLOW_FOCUS_SPEED = 2;

    /// <summary>The camera is on its way to a unit, and takes no input.</summary>
    public bool focusingTroop;

    Sequence? focus;
    int currentCheckedTroop;
    Tile? nextTroopTile;

    public void CheckTroopIdle()
    {
        if (ComputerIsPlaying)
        {
            Hud.idleTroopButton.Visible = false;
            return;
        }

        var idle = TroopManager.instance.troops.FindAll(troop => Exists(troop) && troop.currentTile.hasAction);
        // The list can shrink between calls, and GoToNextIdle steps past its end: with three units
        // the index goes 0, 1, 2, and then 3 becomes 0.
        if (currentCheckedTroop >= idle.Count)
            currentCheckedTroop = 0;
        if (idle.Count > 0)
            nextTroopTile = idle[currentCheckedTroop].currentTile;

        Hud.idleCountText.Text = $"x{idle.Count}";
        Hud.idleTroopButton.Visible = idle.Count > 0;
    }

    public void GoToNextIdle()
    {
        if (!FreePlay || playerActionInProgress || nextTroopTile == null)
            return;

        focus?.Stop();
        focus = Run(FocusTroop(nextTroopTile.Position, nextTroop: true, fast: true));
        currentCheckedTroop++;
        CheckTroopIdle();
    }

    /// <param name="nextTroop">Also selects the unit that the idle button points to.</param>
    public IEnumerable<Wait> FocusTroop(Vector3 position, bool nextTroop, bool fast)
    {
        focusingTroop = true;
        Map.ZoomCamera(0, Vector2.Zero);
        Map.CheckCameraBounds();
        if (nextTroop)
        {
            // Clearing comes first because SelectTile, with one of the player's units still
            // selected, would take the tile as an order or merely deselect.
            DeselectTile(force: false);
            if (nextTroopTile != null)
                SelectTile(nextTroopTile, playSound: false, overrideTutorial: false);
        }

        for (var timer = 0f; timer < (fast ? FAST_FOCUS_SECONDS : SLOW_FOCUS_SECONDS); timer += Time.Delta)
        {
            // The fast speed grows with time, from 6.1 towards 14.35 (6.1 + 0.55 * 15).
            SteerCameraTo(position, fast ? FAST_FOCUS_SPEED + timer * FAST_FOCUS_ACCELERATION : SLOW_FOCUS_SPEED);
            yield return Wait.NextFrame;
        }
        focusingTroop = false;
    }

    static void SteerCameraTo(Vector3 position, float speed) => Map.SteerCamera(AIController.ConvertFocusPoint(position), speed);
}
