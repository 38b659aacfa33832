namespace Salient.Game.Turn;

// A unit chosen near the bottom of the screen would stand behind the buttons that it brings up: the camera slides back just far
// enough to show it above them, and no further.
public sealed partial class Player
{
    const float CLEARANCE_SECONDS = 0.3f;

    /// <summary>The share of the remaining way that the camera slides in a second.</summary>
    const float CLEARANCE_SPEED = 14;

    /// <summary>The room, in points of the interface, left between the unit's tile and the top of the buttons.</summary>
    const float CLEARANCE_MARGIN = 8;

    /// <summary>How far in front of a tile's middle its unit's badge reaches, below a city's name where there is one.</summary>
    const float FRONT_REACH = 1.25f;

    const float SIDE_REACH = 0.9f;

    /// <summary>The height of the tallest models over the ground.</summary>
    const float MODEL_HEIGHT = 1.3f;

    void KeepInSight(Tile tile)
    {
        // The idle button and the tutorial already lead the camera to the unit.
        if (focusingTroop || aimingTile || inTutorial || ComputerIsPlaying)
            return;

        if (ClearanceShift(tile) is { } shift)
        {
            focus?.Stop();
            focus = Run(SlideBack(shift));
        }
    }

    /// <summary>
    /// How far along z the camera must go for the tile to stand clear of the buttons over it, or null when none hides it.
    /// </summary>
    public static float? ClearanceShift(Tile tile)
    {
        Camera camera = Map.rig.Camera;
        float ground = TileManager.GROUND_HEIGHT;
        Vector3 front = tile.Position with { Y = ground, Z = tile.Position.Z - FRONT_REACH };
        var (left, right, bottom, _) = SeenReach(tile);

        float margin = CLEARANCE_MARGIN * UiRoot.Scale;
        float clear = bottom;
        foreach (var (coverLeft, coverRight, top) in Hud.BottomCovers())
        {
            if (coverLeft < right && coverRight > left && top + margin > clear)
                clear = top + margin;
        }
        // Less than a pixel is rounding, not cover.
        if (clear - bottom < 1)
            return null;

        // Sliding the camera moves every point of the ground alike, so the ground now seen where the tile must go is as far
        // from the tile as the camera must slide.
        Vector3 frontSeen = camera.WorldToScreenPoint(front);
        Vector3? wanted = camera.ScreenPointToRay(new Vector2(frontSeen.X, clear)).HitLevel(ground);
        return wanted is { } spot ? front.Z - spot.Z : null;
    }

    /// <summary>
    /// Where a tile's unit is seen, in screen points from the bottom left: from the badge at the tile's front edge up to the
    /// top of the model.
    /// </summary>
    public static (float Left, float Right, float Bottom, float Top) SeenReach(Tile tile)
    {
        Camera camera = Map.rig.Camera;
        float ground = TileManager.GROUND_HEIGHT;
        Vector3 front = tile.Position with { Y = ground, Z = tile.Position.Z - FRONT_REACH };
        Vector3[] corners =
        [
            front with { X = front.X - SIDE_REACH }, front with { X = front.X + SIDE_REACH },
            tile.Position with { Y = ground + MODEL_HEIGHT },
        ];
        var seen = corners.Select(corner => camera.WorldToScreenPoint(corner)).ToArray();
        return (seen.Min(point => point.X), seen.Max(point => point.X), seen.Min(point => point.Y), seen.Max(point => point.Y));
    }

    IEnumerable<Wait> SlideBack(float shift)
    {
        Vector3 target = Map.CameraParent.Position + new Vector3(0, 0, shift);
        focusingTroop = true;
        try
        {
            for (var timer = 0f; timer < CLEARANCE_SECONDS; timer += Time.Delta)
            {
                Map.SlideCamera(target, MathF.Min(1, Time.Delta * CLEARANCE_SPEED));
                yield return Wait.NextFrame;
            }
            Map.SlideCamera(target, 1);
        }
        finally
        {
            focusingTroop = false;
        }
    }
}
