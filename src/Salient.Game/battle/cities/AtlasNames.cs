namespace Salient.Game.Battle;

/// <summary>
/// Chooses which city names the atlas prints. Far out, a name keeps a readable size on the screen rather than shrinking
/// with the map, and where two would touch, the lesser one moves to another side of its pin, or gives way: capitals first, then objectives, then
/// larger cities.
/// The choice is made again only when the zoom has moved a step or a name has changed, so a still frame costs nothing.
/// </summary>
public sealed class AtlasNames(CameraRig rig) : Component
{
    /// <summary>A name's letters are never drawn smaller than this many pixels on the screen.</summary>
    public const float LEAST_FONT_PIXELS = 16;

    /// <summary>The zoom is followed in steps of this much height.</summary>
    const float HEIGHT_STEP = 1;

    /// <summary>The free space kept around a name, in its own heights.</summary>
    const float GAP = 0.1f;

    static readonly IComparer<CityView> byImportance = Comparer<CityView>.Create((a, b) =>
        b.AtlasRank.CompareTo(a.AtlasRank) is var order and not 0 ? order : a.AtlasKey.CompareTo(b.AtlasKey));

    readonly List<CityView> named = [];
    readonly List<(Vector2 Low, Vector2 High)> taken = [];
    float laidOutAt = float.NaN;
    int laidOutLines;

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

    /// <summary>A name moved or changed: choose again at the next frame.</summary>
    internal void Invalidate() => laidOutAt = float.NaN;

    protected override void OnFrame()
    {
        if (!rig.ZoomedOut)
            return;
        float step = MathF.Round(rig.Height / HEIGHT_STEP);
        if (step == laidOutAt && laidOutLines == Display.Height)
            return;
        (laidOutAt, laidOutLines) = (step, Display.Height);
        LayOut();
    }

    /// <summary>
    /// Measures in the plane that faces the camera: across is the map's x, and up is a row's distance seen at the camera's
    /// pitch plus the height on the label.
    /// </summary>
    public void LayOut()
    {
        var up = Vector3.Transform(Vector3.UnitY, rig.Anchor.Rotation);
        var look = rig.Lookat.Position;
        var (near, far) = (rig.Camera.WorldToScreenPoint(look), rig.Camera.WorldToScreenPoint(look + up));
        float pixelsPerUnit = new Vector2(far.X - near.X, far.Y - near.Y).Length();
        var style = CityLabelArt.AtlasStyle;
        Scale = MathF.Max(1, LEAST_FONT_PIXELS / (style.FontSize / style.PixelsPerUnit * pixelsPerUnit));

        named.Sort(byImportance);
        taken.Clear();
        foreach (var view in named)
        {
            int place = 0;
            while (place < CityView.AtlasPlaces && !Fits(view, up.Z, place))
                place++;
            view.ShowAtlasName(place < CityView.AtlasPlaces, Scale, Math.Min(place, CityView.AtlasPlaces - 1));
        }
    }

    /// <summary>Takes the room for the name there if no name printed before has it.</summary>
    bool Fits(CityView view, float rowLean, int place)
    {
        var (centre, size) = view.AtlasNameBox(Scale, rowLean, place);
        var half = size / 2 + new Vector2(GAP * size.Y);
        var box = (centre - half, centre + half);
        foreach (var other in taken)
        {
            if (Overlap(box, other))
                return false;
        }
        taken.Add(box);
        return true;
    }

    static bool Overlap((Vector2 Low, Vector2 High) a, (Vector2 Low, Vector2 High) b) =>
        a.Low.X < b.High.X && b.Low.X < a.High.X && a.Low.Y < b.High.Y && b.Low.Y < a.High.Y;
}
