/*
 * ThrottleFrames sets how often frames are drawn from two readings: whether MapIsIdle holds, and
 * whether tiles can be selected at the current zoom. It takes Time.Delta off a timer and keeps
 * lastCanSelect between calls, so it is meant to run once per frame.
 */
namespace Salient.Game.Turn;

// On a big map, fewer frames are drawn while nothing happens.
public sealed partial class Player
{
    const float FULL_RATE_AFTER_ACTION = 1.5f;
    const int IDLE_INTERVAL_ZOOMED_IN = 2;
    const int IDLE_INTERVAL_ZOOMED_OUT = 10;

    bool optimizeFrame;
    bool lastCanSelect = true;
    float actionInProgressTimer;

    bool MapIsIdle
    {
        get
        {
            if (Battle.isMapEditor || ComputerIsPlaying || Map.cameraMoving)
                return false;
            // Fast-forwarding counts as idle even while an action runs, because it is tested
            // first.
            return fastForwarded || !(playerActionInProgress || Input.TouchCount > 0 || actionInProgressTimer > 0 || Hud.InUI());
        }
    }

    void ThrottleFrames()
    {
        // Refilled on every call during an action, so the 1.5 only runs down once the action has
        // ended.
        if (playerActionInProgress)
            actionInProgressTimer = FULL_RATE_AFTER_ACTION;
        if (actionInProgressTimer > 0)
            actionInProgressTimer -= Time.Delta;
        if (!optimizeFrame || !Map.IsBigMap || Map.loading)
            return;

        var (idle, zoomedIn) = (MapIsIdle, Map.CanSelect());
        Display.FrameInterval = !idle ? 1 : zoomedIn ? IDLE_INTERVAL_ZOOMED_IN : IDLE_INTERVAL_ZOOMED_OUT;
        if (zoomedIn != lastCanSelect)
            MenuManager.SetFrameRate(PersistentDict.GetInt(Keys.QUALITY), isWorldMap: true, reduceRes: !zoomedIn);
        Display.TargetFrameRate = Mathf.CeilToInt(Map.standardFrameRate / (idle ? 2f : 1f));
        lastCanSelect = zoomedIn;
    }
}
