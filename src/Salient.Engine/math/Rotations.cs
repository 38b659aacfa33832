namespace Salient.Engine;

/// <summary>Rotation arithmetic in degrees. Headings run from +z toward +x; a positive pitch looks down.</summary>
public static class Rotations
{
    const float SAME_ROTATION = 0.999999f;

    /// <summary>Rolls about z, then pitches about x, then yaws about y.</summary>
    public static Quaternion Euler(float pitch, float yaw, float roll) =>
        Quaternion.CreateFromYawPitchRoll(yaw * Mathf.DEG_TO_RAD, pitch * Mathf.DEG_TO_RAD, roll * Mathf.DEG_TO_RAD);

    public static Quaternion Euler(Vector3 degrees) => Euler(degrees.X, degrees.Y, degrees.Z);

    public static Quaternion Yaw(float heading) => Euler(0, heading, 0);

    public static Quaternion AngleAxis(float degrees, Vector3 axis) =>
        Quaternion.CreateFromAxisAngle(axis.Normalized(), degrees * Mathf.DEG_TO_RAD);

    /// <summary>Pitch, yaw and roll, each from 0 up to 360.</summary>
    public static Vector3 ToEuler(Quaternion rotation)
    {
        var (x, y, z, w) = ((double)rotation.X, (double)rotation.Y, (double)rotation.Z, (double)rotation.W);
        var size = x * x + y * y + z * z + w * w;
        var sinPitch = 2 * (w * x - y * z) / size;

        // Looking straight up or down, yaw and roll turn about the same axis: yaw takes it all.
        if (Math.Abs(sinPitch) > SAME_ROTATION)
            return new Vector3(Degrees(Math.CopySign(Math.PI / 2, sinPitch)), Degrees(2 * Math.Atan2(y, w)), 0);

        return new Vector3(
            Degrees(Math.Asin(sinPitch)),
            Degrees(Math.Atan2(2 * (w * y + x * z), size - 2 * (x * x + y * y))),
            Degrees(Math.Atan2(2 * (w * z + x * y), size - 2 * (x * x + z * z))));
    }

    /// <summary>Points the forward axis along a direction, keeping the up axis as upright as it can be.</summary>
    public static Quaternion Look(Vector3 direction)
    {
        if (direction.Normalized() == Vector3.Zero)
            return Quaternion.Identity;

        var pitch = MathF.Atan2(-direction.Y, direction.Flat().Length());
        return Quaternion.CreateFromYawPitchRoll(MathF.Atan2(direction.X, direction.Z), pitch, 0);
    }

    public static float Angle(Quaternion from, Quaternion to)
    {
        var dot = MathF.Abs(Quaternion.Dot(from, to));
        return dot > SAME_ROTATION ? 0 : 2 * MathF.Acos(dot) * Mathf.RAD_TO_DEG;
    }

    public static Quaternion Slerp(Quaternion from, Quaternion to, float t) =>
        Quaternion.Normalize(Quaternion.Slerp(from, to, Mathf.Clamp01(t)));

    public static Quaternion RotateTowards(Quaternion from, Quaternion to, float degrees)
    {
        var angle = Angle(from, to);
        return angle == 0 ? to : Slerp(from, to, degrees / angle);
    }

    // Rounded to a thousandth, so that a heading that is set and read back is the same number again.
    static float Degrees(double radians) => (float)((Math.Round(radians * 180 / Math.PI, 3) + 720) % 360);
}
