namespace Salient.Game.Battle;

/// <summary>
/// Chooses which city names the atlas prints. Far out, a name keeps a readable size on the screen rather than shrinking
/// with the map, and where two would touch, the lesser one moves to another side of its pin, or gives way: capitals first, then objectives, then
/// larger cities. No name lies over the flag of a unit, which tells whose the unit is, nor over another city's pin, which
/// marks where that city stands; only a capital or an objective that finds no other room keeps its name over a pin.
/// Names are measured where the camera shows them, as the row canvases hold them at the moment of drawing, so that the nearer
/// rows, drawn larger, are judged as seen, and so are canvases that have not yet turned to a new height of the camera. The choice
/// is made again only when the camera has moved, a canvas has turned, or a name, a pin or a flag has changed, so a still frame
/// costs nothing.
/// </summary>
public sealed class AtlasNames(CameraRig rig, RowCanvases canvases) : Component
{
    /// <summary>A name's letters are never drawn smaller than this many pixels on the screen.</summary>
    public const float LEAST_FONT_PIXELS = 16;

    /// <summary>The free space kept around a name, in its own heights.</summary>
    const float GAP = 0.1f;

    static readonly IComparer<CityView> byImportance = Comparer<CityView>.Create((a, b) =>
        b.AtlasRank.CompareTo(a.AtlasRank) is var order and not 0 ? order : string.CompareOrdinal(a.AtlasKey, b.AtlasKey));

    readonly List<CityView> named = [];
    readonly List<Box> taken = [];
    readonly List<Box> flags = [];
    readonly List<(SpriteRenderer Pin, Box Box)> pins = [];
    bool changed = true;
    Vector3 laidOutFrom;
    int laidOutLines;
    int laidOutTurns;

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

    /// <summary>A name, a pin or a flag moved or changed: choose again before the frame is drawn.</summary>
    internal void Invalidate() => changed = true;

    protected override void OnCreate() => Run(LayOutBeforeEachDrawing());

    /// <summary>A unit marching, a city taken or a fog lifted in this frame all show in the same picture.</summary>
    IEnumerable<Wait> LayOutBeforeEachDrawing()
    {
        while (true)
        {
            yield return Wait.BeforeDrawing;
            if (!rig.ZoomedOut)
                continue;
            var eye = rig.Anchor.Position;
            if (!changed && eye == laidOutFrom && laidOutLines == Display.Height && laidOutTurns == canvases.Turns)
                continue;
            (laidOutFrom, laidOutLines, laidOutTurns, changed) = (eye, Display.Height, canvases.Turns, false);
            LayOut();
        }
    }

    /// <summary>Measures in pixels, on the labels as the row canvases hold them now.</summary>
    public void LayOut()
    {
        var up = Vector3.Transform(Vector3.UnitY, rig.Anchor.Rotation);
        var look = rig.Lookat.Position;
        var (near, far) = (rig.Camera.WorldToScreenPoint(look), rig.Camera.WorldToScreenPoint(look + up));
        float pixelsPerUnit = new Vector2(far.X - near.X, far.Y - near.Y).Length();
        var style = CityLabelArt.AtlasStyle;
        Scale = MathF.Max(1, LEAST_FONT_PIXELS / (style.FontSize / style.PixelsPerUnit * pixelsPerUnit));

        flags.Clear();
        foreach (var troop in TroopManager.instance.troops)
        {
            if (troop.View.AtlasFlag is { } flag)
                flags.Add(Drawn(flag));
        }
        pins.Clear();
        foreach (var tile in TileManager.instance.Tiles)
        {
            if (tile.View.AtlasPin is { Node.ActiveInHierarchy: true } pin)
                pins.Add((pin, Drawn(pin)));
        }

        named.Sort(byImportance);
        taken.Clear();
        foreach (var view in named)
        {
            int place = FirstPlace(view, clearOfPins: true);
            if (place == CityView.AtlasPlaces && view.MustBeNamed)
                place = FirstPlace(view, clearOfPins: false);
            view.ShowAtlasName(place < CityView.AtlasPlaces, Scale, Math.Min(place, CityView.AtlasPlaces - 1));
        }
    }

    /// <summary>The first of a name's places that is free, or <see cref="CityView.AtlasPlaces"/> for none.</summary>
    int FirstPlace(CityView view, bool clearOfPins)
    {
        int place = 0;
        while (place < CityView.AtlasPlaces && !Fits(view, place, clearOfPins))
            place++;
        return place;
    }

    /// <summary>
    /// Takes the room for the name there if no name printed before has it and it keeps off every unit's flag and every other
    /// city's pin. The places around a pin are cut to clear its own flag or that of a unit in the city, so flags and pins are
    /// not given the free space that names keep from each other.
    /// </summary>
    bool Fits(CityView view, int place, bool clearOfPins)
    {
        var (centre, size) = view.AtlasNameBox(Scale, place);
        var lettering = OnScreen(view.AtlasLabel.LocalToWorld, centre, size);
        var room = lettering.Grown(GAP * lettering.Height);
        if (AnyOverlaps(taken, room) || AnyOverlaps(flags, lettering))
            return false;
        if (clearOfPins)
        {
            var own = view.OwnPin;
            foreach (var (pin, box) in pins)
            {
                if (pin != own && box.Overlaps(lettering))
                    return false;
            }
        }
        taken.Add(room);
        return true;
    }

    /// <summary>Runs for every place of every name whenever the camera moves: a plain loop.</summary>
    static bool AnyOverlaps(List<Box> boxes, Box box)
    {
        foreach (var other in boxes)
        {
            if (other.Overlaps(box))
                return true;
        }
        return false;
    }

    /// <summary>The pixels of a sprite on the map, as the renderer draws it.</summary>
    Box Drawn(SpriteRenderer sprite)
    {
        var size = sprite.Size ?? Vector2.Zero;
        var pivot = sprite.Sprite?.Pivot ?? new Vector2(0.5f);
        return OnScreen(sprite.Node.LocalToWorld, (new Vector2(0.5f) - pivot) * size, size);
    }

    /// <summary>
    /// The pixels of a rectangle of a label, around a point of its own plane. A canvas that is still turning holds its labels
    /// at a slant, so all four corners are seen.
    /// </summary>
    Box OnScreen(in Matrix4x4 toWorld, Vector2 centre, Vector2 size)
    {
        var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (int corner = 0; corner < 4; corner++)
        {
            var local = centre + size * new Vector2((corner & 1) - 0.5f, (corner >> 1) - 0.5f);
            var seen = rig.Camera.WorldToScreenPoint(Vector3.Transform(new Vector3(local, 0), toWorld)).AsVector2();
            (low, high) = (Vector2.Min(low, seen), Vector2.Max(high, seen));
        }
        return new Box(low, high);
    }

    readonly record struct Box(Vector2 Low, Vector2 High)
    {
        public float Height => High.Y - Low.Y;

        public Box Grown(float by) => new(Low - new Vector2(by), High + new Vector2(by));

        public bool Overlaps(Box other) =>
            Low.X < other.High.X && other.Low.X < High.X && Low.Y < other.High.Y && other.Low.Y < High.Y;
    }
}
