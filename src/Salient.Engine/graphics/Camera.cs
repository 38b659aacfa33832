namespace Salient.Engine;

/// <summary>Looks along its node's forward axis. Screen points are pixels from the bottom left.</summary>
public sealed class Camera : Component
{
    static readonly List<Camera> running = [];

    /// <summary>The cameras that draw, in the order in which they do.</summary>
    public static IReadOnlyList<Camera> All => running;

    public static Camera? Main => running.Count > 0 ? running[0] : null;

    /// <summary>Cameras draw in rising order. The first clears the screen to its background; later ones draw over it.</summary>
    public int Order { get; init; }

    /// <summary>Degrees from the bottom of the picture to its top.</summary>
    public float FieldOfView { get; set; } = 30;

    public float Near { get; set; } = 1;
    public float Far { get; set; } = 500;
    public Color Background { get; set; } = Color.Black;

    /// <summary>The height of the ground that this camera looks at. What stands on it darkens toward it.</summary>
    public float GroundHeight { get; set; }

    /// <summary>One bit for each <see cref="Node.Layer"/> that this camera sees.</summary>
    public int LayerMask { get; set; } = ~0;

    public Matrix4x4 View => Matrix4x4.CreateLookToLeftHanded(Node.Position, Node.Forward, Node.Up);

    float HalfHeight => MathF.Tan(FieldOfView / 2 * Mathf.DEG_TO_RAD);

    /// <summary>Left-handed, with depth from 0 to 1.</summary>
    public Matrix4x4 Projection(float aspect) =>
        Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(FieldOfView * Mathf.DEG_TO_RAD, aspect, Near, Far);

    public Ray ScreenPointToRay(Vector2 point)
    {
        var offset = (point - Display.Size / 2) * (2 * HalfHeight / Display.Height);
        return new Ray(Node.Position, Vector3.Transform(new Vector3(offset, 1), Node.Rotation).Normalized());
    }

    /// <summary>The screen point of a world point, with its distance along the line of sight as z.</summary>
    public Vector3 WorldToScreenPoint(Vector3 world)
    {
        var seen = Vector3.Transform(world - Node.Position, Quaternion.Conjugate(Node.Rotation));
        var offset = new Vector2(seen.X, seen.Y) / seen.Z * (Display.Height / (2 * HalfHeight));
        return new Vector3(Display.Size / 2 + offset, seen.Z);
    }

    protected override void OnEnable() => running.Insert(running.Count(other => other.Order <= Order), this);
    protected override void OnDisable() => running.Remove(this);
}
