namespace Salient.Game.Presentation;

/// <summary>The turns, recoils and timed blends that all animators are made of. Turns are in world space.</summary>
static class Motions
{
    /// <summary>Degrees from its goal at which a turn is over.</summary>
    public const float ON_TARGET = 0.1f;

    /// <summary>The level rotation that faces a target from where a node stands.</summary>
    public static Quaternion HeadingTo(this Node node, Vector3 target) => Rotations.Look((target - node.Position).Flat());

    public static float AngleTo(this Node node, Quaternion goal) => Rotations.Angle(node.Rotation, goal);

    /// <summary>One frame of a turn, at a speed in degrees per second.</summary>
    public static void StepToward(this Node node, Quaternion goal, float speed) =>
        node.Rotation = Rotations.RotateTowards(node.Rotation, goal, speed * Time.Delta);

    public static void SetYaw(this Node node, float degrees) => node.EulerAngles = node.EulerAngles with { Y = degrees };

    /// <summary>The nearer of the two headings that lie a slant off a bearing; of two as near, the one to the right.</summary>
    public static Quaternion Broadside(this Node hull, Quaternion bearing, float slant)
    {
        // Rounding must not settle a tie.
        const float TIE = 0.01f;
        var (left, right) = (Rotations.Yaw(-slant) * bearing, Rotations.Yaw(slant) * bearing);
        return hull.AngleTo(left) < hull.AngleTo(right) - TIE ? left : right;
    }

    /// <summary>Turns a node from the next frame on, and ends without a final snap.</summary>
    public static IEnumerable<Wait> Turn(Node node, Quaternion goal, float speed)
    {
        yield return Wait.NextFrame;
        while (node.AngleTo(goal) > ON_TARGET)
        {
            node.StepToward(goal, speed);
            yield return Wait.NextFrame;
        }
    }

    /// <summary>Hands out a fraction once a frame, from 0 up to just short of 1.</summary>
    public static IEnumerable<Wait> Over(float seconds, Action<float> show)
    {
        for (float elapsed = 0; elapsed < seconds;)
        {
            show(elapsed / seconds);
            elapsed += Time.Delta;
            yield return Wait.NextFrame;
        }
    }

    /// <summary>Hands out a fraction once a frame, from one frame's worth up to exactly 1.</summary>
    public static IEnumerable<Wait> Toward(float seconds, Action<float> show)
    {
        for (float elapsed = 0; elapsed < seconds;)
        {
            elapsed += Time.Delta;
            show(Mathf.Clamp01(elapsed / seconds));
            yield return Wait.NextFrame;
        }
    }

    /// <summary>Kicks a gun out of its rest position and brings it back. A phase takes one second over its rate.</summary>
    public static IEnumerable<Wait> Recoil(
        Node gun, Vector3 rest, Vector3 kick, float kickRate, float returnRate, float? hold = null)
    {
        yield return Wait.For(Toward(1 / kickRate, t => gun.LocalPosition = rest + kick * t));
        if (hold is { } seconds)
            yield return Wait.Seconds(seconds);
        yield return Wait.For(Toward(1 / returnRate, t => gun.LocalPosition = rest + kick * (1 - t)));
    }

    /// <summary>The local rotation of a vehicle tilted about a world axis; null when it has no parent.</summary>
    public static Quaternion? Tilted(Node vehicleAnchor, Quaternion rest, Vector3 worldAxis, float degrees)
    {
        if (vehicleAnchor.Parent is { } frame)
            return rest * Rotations.AngleAxis(degrees, Vector3.Transform(worldAxis, Quaternion.Conjugate(frame.Rotation)));

        Log.Error("The entireVehicleAnchor has no parent! Local pivot logic may not work properly.");
        return null;
    }

    /// <summary>Sends an event to each effect of a list in turn, an interval apart.</summary>
    public static IEnumerable<Wait> Ripple(IEnumerable<VisualEffect?> effects, string eventName, float delay, float interval)
    {
        yield return Wait.Seconds(delay);
        foreach (var effect in effects.OfType<VisualEffect>())
        {
            effect.SendEvent(eventName);
            yield return Wait.Seconds(interval);
        }
    }
}
