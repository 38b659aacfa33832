namespace Salient.Game.Battle;

// Who may move the camera, how far a gesture takes it, and what keeps it over the map.
public sealed partial class TileManager
{
    /// <summary>The height of the tiles' top faces, which is what a finger points at.</summary>
    public const float GROUND_HEIGHT = TileVisuals.GROUND;

    const float ZOOM_THRESHOLD = 45;
    const float ZOOM_PER_WHEEL_NOTCH = 10;

    /// <summary>A drag across a screen of any size pans as far as it does on one of this many lines.</summary>
    const float PAN_REFERENCE_LINES = 864;

    /// <summary>From further away than this the camera hurries toward its target.</summary>
    const float FAR_TARGET = 30;

    const float FAR_TARGET_SHARE = 0.2f;
    const float STARTING_Z = -6;

    public required CameraRig rig;

    float zoomThresholdMultiplier = 1;

    /// <summary>Only a world map has them.</summary>
    WrappedColumns? columns;

    public Node CameraParent => rig.Node;
    public Node CameraAnchor => rig.Anchor;
    public bool ZoomedOut => rig.ZoomedOut;
    public bool cameraMoving => rig.IsMoving;

    /// <summary>The computer or the turn controller is showing the player something.</summary>
    static bool CameraIsSteered =>
        AIController.instance is { skippingTurn: true, spectateMode: false }
        || Player.instance.focusingTroop || Player.instance.aimingTile;

    static bool EditorIsPainting => GameManager.instance.isMapEditor && !MapEditor.instance.inMovementMode;

    /// <summary>A narrowed lens climbs the higher, so that the whole map still comes into view.</summary>
    public float GetMaxCameraHeight() => CameraLimits.MaxHeight(Shape) / CameraRig.LensShare;

    /// <summary>
    /// Climbs with a narrowed lens as the greatest height does, so that the overview begins where it does on a large window:
    /// a map too small for it never reaches it, however small the window.
    /// </summary>
    public float GetZoomThreshold() => ZOOM_THRESHOLD * zoomThresholdMultiplier / CameraRig.LensShare;

    public bool CanSelect() => rig.Height < GetZoomThreshold();

    /// <summary>The tile under a screen point, border tiles included, and the spot on it.</summary>
    public Tile? TileUnder(Vector2 screenPoint, out Vector3 spot)
    {
        Vector3? hit = rig.Camera.ScreenPointToRay(screenPoint).HitLevel(GROUND_HEIGHT);
        spot = hit.GetValueOrDefault();
        Tile? tile = hit is null ? null : grid.FindAcrossSeam(Hex.CellAt(spot));

        // A view wider than a small world has empty space where the second copy of a column would be.
        return tile is not null && MathF.Abs(tile.Position.X - spot.X) < Hex.COLUMN_SPACING ? tile : null;
    }

    public void ZoomByWheel(float notches, Vector2 pointer) => ZoomCamera(notches * ZOOM_PER_WHEEL_NOTCH, pointer);

    /// <summary>A positive amount zooms in. The ground under the pointer stays roughly under it.</summary>
    public void ZoomCamera(float amount, Vector2 pointer)
    {
        if (EditorIsPainting)
            return;

        bool zooms = amount != 0 && !CameraIsSteered;
        if (zooms)
            ZoomAbout(pointer, amount);

        if (zooms && rig.Height <= CameraLimits.MIN_HEIGHT)
            ForceUpdateCanvases();
        else
            UpdateCanvases();
        CheckCameraBounds();
    }

    /// <summary>Pans, the further the higher the camera is and the wider its lens.</summary>
    public void UpdateCamera(Vector2 delta)
    {
        if (CameraIsSteered || EditorIsPainting)
            return;

        float scale = PAN_REFERENCE_LINES / Display.Height * (rig.Height / 15 + 0.1f) * CameraRig.LensShare;
        CameraParent.Position += new Vector3(delta.X, 0, delta.Y) * scale;
        GatherColumns();
        CheckCameraBounds();
    }

    /// <summary>One frame's step toward a point made by <see cref="AIController.ConvertFocusPoint"/>.</summary>
    public void AIAimCamera(Vector3 target, bool instant, float speed)
    {
        bool far = (target - CameraParent.Position).Flat().Length() > FAR_TARGET;
        rig.Approach(target, instant ? 1 : far ? FAR_TARGET_SHARE : Time.Delta * speed);
        GatherColumns();
        UpdateCanvases();
    }

    /// <summary>Puts the camera at once over a point made by <see cref="AIController.ConvertFocusPoint"/>, at play height.</summary>
    public void JumpCamera(Vector3 target)
    {
        AIAimCamera(target, instant: true, speed: 0);

        // At play height the camera sees another width than it did before the jump.
        CameraParent.Position = WithMapInView(CameraParent.Position);
        CheckCameraBounds();
    }

    /// <summary>One frame of leading the camera to a point, on a world map the short way round.</summary>
    public void SteerCamera(Vector3 target, float speed)
    {
        AIAimCamera(WithMapInView(NearestCopy(target, CameraParent.Position)), instant: false, speed);
        CheckCameraBounds();
    }

    /// <summary>One frame's slide toward a point of the map at the height the player chose, which stays as it is.</summary>
    public void SlideCamera(Vector3 target, float share)
    {
        rig.Slide(WithMapInView(target), share);
        GatherColumns();
        UpdateCanvases();
        CheckCameraBounds();
    }

    public void UpdateCameraPosition(int x) => columns?.GatherAround(x);

    /// <summary>Holds the camera over the map and chooses between the near and the far view.</summary>
    public void CheckCameraBounds()
    {
        Vector3 position = CameraParent.Position;
        position.Z = CameraLimits.HoldZ(position.Z, Shape, rig.Height);

        // A world map has no sides: after a trip around it the camera jumps back, and the map with it.
        bool wentAround = horizontalWrap && MathF.Abs(position.X) > worldWidth;
        if (wentAround)
            position.X -= MathF.CopySign(worldWidth, position.X);
        else if (!horizontalWrap)
            position.X = CameraLimits.HoldX(position.X, Shape, rig.Height, GameManager.instance.isMapEditor);

        CameraParent.Position = position;
        if (wentAround)
            GatherColumns();
        rig.ZoomedOut = !CanSelect() && !CameraIsSteered;
    }

    /// <summary>
    /// The place nearest to a point for the camera that the game moves, from which the map fills the view from side to side;
    /// a map narrower than the view lies in its middle. The player may still pan out to the bounds, but a turn, a load or a
    /// unit being shown never opens on the table beside the map.
    /// </summary>
    Vector3 WithMapInView(Vector3 target)
    {
        if (horizontalWrap)
            return target;

        float middle = Display.Height / 2f;
        float left = rig.GroundUnder(new Vector2(0, middle)).X - CameraParent.Position.X;
        float right = rig.GroundUnder(new Vector2(Display.Width, middle)).X - CameraParent.Position.X;
        float low = -Shape.Columns - left, high = Shape.Columns - right;
        return target with { X = low > high ? (low + high) / 2 : Math.Clamp(target.X, low, high) };
    }

    void ZoomAbout(Vector2 pointer, float amount)
    {
        float lean = MathF.Cos(CameraAnchor.EulerAngles.X * Mathf.DEG_TO_RAD);
        Vector3 before = rig.GroundUnder(pointer);
        rig.Height = MathF.Max(MathF.Min(rig.Height - amount, GetMaxCameraHeight()), CameraLimits.MIN_HEIGHT);
        CameraParent.Position += (before - rig.GroundUnder(pointer)) * lean * new Vector3(1.25f, 0, 0.62f);
        GatherColumns();
    }

    /// <summary>
    /// A window of another height has another lens, and so another greatest height and another threshold of the overview. The
    /// camera keeps its height, so that a hex keeps its size on screen, as far as the new greatest height allows.
    /// </summary>
    void KeepCameraInLimits()
    {
        rig.Height = MathF.Max(MathF.Min(rig.Height, GetMaxCameraHeight()), CameraLimits.MIN_HEIGHT);
        CheckCameraBounds();
    }

    void GatherColumns() => UpdateCameraPosition(Mathf.RoundToInt(CameraParent.Position.X));

    void ResetCameraForNewField()
    {
        columns = horizontalWrap ? new WrappedColumns(Tiles, worldWidth) : null;
        CameraParent.Position = CameraParent.Position with { X = 0, Z = STARTING_Z };
    }

    void ReadZoomSetting() => zoomThresholdMultiplier = 1 + 0.2f * PersistentDict.GetInt(Keys.ZOOM_OUT);
}
