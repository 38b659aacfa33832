namespace Salient.Game.Battle;

/// <summary>
/// Chooses which city names the atlas prints. Far out, a name keeps a readable size on the screen rather than shrinking
/// with the map, and where two would touch, the lesser one moves to another side of its pin, or gives way: capitals first, then objectives, then
/// larger cities. No name lies over the flag of a unit, which tells whose the unit is.
/// Names are measured where the camera shows them, so that the nearer rows, drawn larger, are judged as seen. The choice is
/// made again only when the camera has moved, or a name or a flag has changed, so a still frame costs nothing.
/// </summary>
public sealed class AtlasNames(CameraRig rig) : Component
{
    /// <summary>A name's letters are never drawn smaller than this many pixels on the screen.</summary>
    public const float LEAST_FONT_PIXELS = 16;

    /// <summary>The free space kept around a name, in its own heights.</summary>
    const float GAP = 0.1f;

    static readonly IComparer<CityView> byImportance = Comparer<CityView>.Create((a, b) =>
        b.AtlasRank.CompareTo(a.AtlasRank) is var order and not 0 ? order : a.AtlasKey.CompareTo(b.AtlasKey));

    readonly List<CityView> named = [];
    readonly List<Box> taken = [];
    readonly List<Box> flags = [];
    Vector3 laidOutFrom = new(float.NaN);
    int laidOutLines;
    Vector3 across, up;

    /// <summary>How much larger than drawn the names are at the current zoom.</summary>
    public float Scale { get; private set; } = 1;

    /// <summary>The cities whose names the atlas prints now.</summary>
    public IEnumerable<CityView> Shown => named.Where(view => view.AtlasNameShown);

    internal void Register(CityView view)
    {
        if (!named.Contains(view))
            named.Add(view);
        Invalidate();
    }

    internal void Unregister(CityView view)
    {
        named.Remove(view);
        Invalidate();
    }

    /// <summary>A name or a flag moved or changed: choose again at the next frame.</summary>
    internal void Invalidate() => laidOutFrom = new Vector3(float.NaN);

    protected override void OnFrame()
    {
        if (!rig.ZoomedOut)
            return;
        var eye = rig.Anchor.Position;
        if (eye == laidOutFrom && laidOutLines == Display.Height)
            return;
        (laidOutFrom, laidOutLines) = (eye, Display.Height);
        LayOut();
    }

    /// <summary>Measures in pixels, on the labels as the row canvases hold them once they face the camera.</summary>
    public void LayOut()
    {
        (across, up) = (Vector3.Transform(Vector3.UnitX, rig.Anchor.Rotation), Vector3.Transform(Vector3.UnitY, rig.Anchor.Rotation));
        var look = rig.Lookat.Position;
        var (near, far) = (rig.Camera.WorldToScreenPoint(look), rig.Camera.WorldToScreenPoint(look + up));
        float pixelsPerUnit = new Vector2(far.X - near.X, far.Y - near.Y).Length();
        var style = CityLabelArt.AtlasStyle;
        Scale = MathF.Max(1, LEAST_FONT_PIXELS / (style.FontSize / style.PixelsPerUnit * pixelsPerUnit));

        flags.Clear();
        foreach (var flag in UnitFlagsInSight())
            flags.Add(OnScreen(flag.Node.Parent!.Position, flag.Node.LocalPosition.AsVector2(), flag.Size ?? Vector2.Zero));

        named.Sort(byImportance);
        taken.Clear();
        foreach (var view in named)
        {
            int place = 0;
            while (place < CityView.AtlasPlaces && !Fits(view, place))
                place++;
            view.ShowAtlasName(place < CityView.AtlasPlaces, Scale, Math.Min(place, CityView.AtlasPlaces - 1));
        }
    }

    static IEnumerable<SpriteRenderer> UnitFlagsInSight()
    {
        foreach (var tile in TileManager.instance.Tiles)
        {
            if (tile.occupiedTroop?.View.AtlasFlag is { } flag)
                yield return flag;
        }
    }

    /// <summary>
    /// Takes the room for the name there if no name printed before has it and it keeps off every unit's flag. The places around
    /// a pin are cut to clear the flag of a unit in the city, so flags are not given the free space that names keep from each other.
    /// </summary>
    bool Fits(CityView view, int place)
    {
        var (centre, size) = view.AtlasNameBox(Scale, place);
        var lettering = OnScreen(view.AtlasLabelOrigin, centre, size);
        var room = lettering.Grown(GAP * lettering.Height);
        if (taken.Any(room.Overlaps) || flags.Any(lettering.Overlaps))
            return false;
        taken.Add(room);
        return true;
    }

    /// <summary>
    /// The pixels of a part of a label hung at a point of a row canvas. The label faces the camera, so two of its corners
    /// give the whole.
    /// </summary>
    Box OnScreen(Vector3 origin, Vector2 centre, Vector2 size)
    {
        var middle = origin + across * centre.X + up * centre.Y;
        var corner = across * size.X / 2 + up * size.Y / 2;
        var (a, b) = (rig.Camera.WorldToScreenPoint(middle - corner), rig.Camera.WorldToScreenPoint(middle + corner));
        return new Box(Vector2.Min(a.AsVector2(), b.AsVector2()), Vector2.Max(a.AsVector2(), b.AsVector2()));
    }

    readonly record struct Box(Vector2 Low, Vector2 High)
    {
        public float Height => High.Y - Low.Y;

        public Box Grown(float by) => new(Low - new Vector2(by), High + new Vector2(by));

        public bool Overlaps(Box other) =>
            Low.X < other.High.X && other.Low.X < High.X && Low.Y < other.High.Y && other.Low.Y < High.Y;
    }
}
