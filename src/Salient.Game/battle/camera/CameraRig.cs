namespace Salient.Game.Battle;

/// <summary>
/// The crane that carries the battle's cameras. Its node slides over the map at play height; the anchor on it rises and
/// sinks to zoom, and keeps looking at one spot of the ground, so the view steepens as it rises.
/// </summary>
public sealed class CameraRig : Component
{
    const float PLAY_HEIGHT = 20;
    const float FIELD_OF_VIEW = 32;

    /// <summary>
    /// A window of fewer lines sees less of the map rather than the same map smaller: below this, the labels, bars and
    /// portraits would crowd into each other and stop reading.
    /// </summary>
    const float LEGIBLE_LINES = 720;

    /// <summary>The spot in view lies this far ahead of the rig; whoever aims the rig at a tile stops as far short.</summary>
    const float LOOK_AHEAD = 5;

    /// <summary>Together with the two distances above, this looks down at 55 degrees from play height.</summary>
    const float ANCHOR_SETBACK = 9;

    const float STILL_DISTANCE = 0.0001f;
    const float SETTLE_SECONDS = 0.1f;

    static readonly Color tableColor = new(0.078f, 0.106f, 0.141f);
    static readonly ColorLook atlasLook = new(Saturation: 1.2f, Contrast: 1.05f);

    Vector3 lastPosition;
    float settleTimer = SETTLE_SECONDS;
    int lensLines;

    public Node Anchor { get; private set; } = null!;
    public Node Lookat { get; private set; } = null!;
    public Camera Camera { get; private set; } = null!;

    /// <summary>The share of the full view that the lens takes in, all of it from <see cref="LEGIBLE_LINES"/> up.</summary>
    public static float LensShare => Math.Min(1, Display.Height / LEGIBLE_LINES);

    /// <summary>The window took another height and the lens was narrowed or widened to suit it.</summary>
    public event Action? LensRefitted;

    /// <summary>True while the rig slides, and for a moment after.</summary>
    public bool IsMoving { get; private set; }

    /// <summary>Shows the political atlas in place of the miniature battlefield.</summary>
    public bool ZoomedOut
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Camera.LayerMask = value ? Layers.FAR_VIEW : Layers.NEAR_VIEW;
            Display.Look = value ? atlasLook : ColorLook.Natural;
        }
    }

    /// <summary>The anchor's height over the ground: the zoom level.</summary>
    public float Height
    {
        get => Anchor.Position.Y;
        set
        {
            Anchor.LocalPosition = Anchor.LocalPosition with { Y = value - Node.Position.Y };
            Anchor.LookAt(Lookat.Position);
        }
    }

    /// <summary>Where the line of sight through a screen point meets the ground.</summary>
    public Vector3 GroundUnder(Vector2 screenPoint)
    {
        Ray ray = Camera.ScreenPointToRay(screenPoint);
        return ray.HitLevel(0) ?? ray.Origin;
    }

    /// <summary>Goes a share of the way to a point of the map, and as much of the way back to play height.</summary>
    public void Approach(Vector3 target, float share)
    {
        Slide(target, share);
        Height = Mathf.Lerp(Height, Node.Position.Y, share);
    }

    /// <summary>Goes a share of the way to a point of the map, keeping its height.</summary>
    public void Slide(Vector3 target, float share) => Node.Position = Mathf.Lerp(Node.Position, target with { Y = Node.Position.Y }, share);

    /// <summary>Holds the camera off its place on the rig, which stays where it is: for a tremor.</summary>
    public void Displace(Vector3 offset) => Anchor.LocalPosition = new Vector3(0, 0, -ANCHOR_SETBACK) + offset;

    protected override void OnCreate()
    {
        Node.LocalPosition = new Vector3(0, PLAY_HEIGHT, 0);
        Lookat = new Node("Look-at", Node) { LocalPosition = new Vector3(0, -PLAY_HEIGHT, LOOK_AHEAD) };
        Anchor = new Node("Anchor", Node) { LocalPosition = new Vector3(0, 0, -ANCHOR_SETBACK) };
        Camera = Anchor.Add(new Camera { Background = tableColor, LayerMask = Layers.NEAR_VIEW });
        Camera.GroundHeight = TileManager.GROUND_HEIGHT;
        FitLens();
        Anchor.LookAt(Lookat.Position);
    }

    protected override void OnFrame()
    {
        if (lensLines != Display.Height)
        {
            FitLens();
            LensRefitted?.Invoke();
        }
        if (Vector3.Distance(Node.Position, lastPosition) > STILL_DISTANCE)
        {
            IsMoving = true;
            settleTimer = SETTLE_SECONDS;
        }
        else if (settleTimer > 0)
        {
            settleTimer -= Time.Delta;
            IsMoving &= settleTimer > 0;
        }
        lastPosition = Node.Position;
    }

    /// <summary>Narrows the view on a small window, so that a hex keeps the pixels it has on one of 720 lines.</summary>
    void FitLens()
    {
        lensLines = Display.Height;
        float halfHeight = MathF.Tan(FIELD_OF_VIEW / 2 * Mathf.DEG_TO_RAD) * LensShare;
        Camera.FieldOfView = 2 * MathF.Atan(halfHeight) * Mathf.RAD_TO_DEG;
    }
}
