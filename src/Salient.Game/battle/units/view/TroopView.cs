namespace Salient.Game.Battle;

/// <summary>
/// Everything a unit shows beside its model: the badge at play distance, the counter on the zoomed-out map, the
/// commander's portrait and the objective marker. While nothing changes, none of it costs anything.
/// </summary>
public sealed class TroopView
{
    static readonly Color neutralBar = new(0.75f, 0.75f, 0.75f);

    readonly Troop troop;
    readonly MapLabel canvas = new("Badge", Layers.NEAR);
    readonly MapLabel zoomOutCanvas = new("Counter", Layers.FAR);
    readonly MapLabel commanderCanvas = new("Commander", Layers.NEAR);
    readonly HealthDrain drain;
    TroopObjectiveMarker? objectiveMarker;

    internal TroopView(Troop troop)
    {
        this.troop = troop;
        Badge = new TroopBadge(canvas);
        Counter = new TroopCounter(zoomOutCanvas);
        Portrait = new TroopPortrait(commanderCanvas);
        drain = troop.Node.Add(new HealthDrain(Badge.HealthBar, Badge.HealthBarChange));
    }

    public TroopBadge Badge { get; }
    public TroopCounter Counter { get; }
    public TroopPortrait Portrait { get; }

    internal void ShowCountry(string country)
    {
        var map = TileManager.instance;
        var side = map.IsPlayerAlly(country) ? Color.Green : map.IsNeutral(country) ? neutralBar : Color.Red;
        Badge.Flag.Sprite = Counter.Flag.Sprite = map.GetCountryFlag(country);
        Badge.HealthBar.Color = Counter.HealthBar.Color = side;
        Badge.HealthBarChange.Color = side - Color.White * 0.2f;
    }

    internal void ShowHealth(float fraction, bool instant)
    {
        Counter.HealthBar.Fill = Mathf.Clamp01(fraction);
        drain.Show(fraction, instant);
    }

    internal void ShowObjective(bool isObjective)
    {
        if (isObjective)
            objectiveMarker ??= new Node("Objective", troop.Node).Add(new TroopObjectiveMarker(troop));
        objectiveMarker?.Node.SetActive(isObjective);
    }

    /// <summary>The flag on the counter, while the unit is in sight.</summary>
    internal SpriteRenderer? AtlasFlag => zoomOutCanvas.Node.ActiveInHierarchy && Counter.Flag.Sprite is not null ? Counter.Flag : null;

    internal void SetHidden(bool hidden)
    {
        canvas.Node.SetActive(!hidden);
        zoomOutCanvas.Node.SetActive(!hidden);
        commanderCanvas.Node.SetActive(!hidden);
        TileManager.instance?.AtlasNames?.Invalidate();
    }

    /// <summary>Hangs the labels on the canvases of the tile's row, which face the camera and draw in row order.</summary>
    internal void Place(Tile tile, bool isFinal)
    {
        var map = TileManager.instance;
        var offset = new Vector3(troop.Position.X, 0, isFinal ? 0 : troop.Position.Z - tile.Position.Z);
        int row = tile.GetTileZInt();
        canvas.Place(map.GetUICanvas(tile.row), offset, row);
        zoomOutCanvas.Place(map.GetCountryCanvas(tile.row), offset, row);
        commanderCanvas.Place(map.GetCommanderCanvas(tile.row), offset, row);

        // A marching unit's flag clears the names along its way, as a unit standing still does.
        map.AtlasNames?.Invalidate();
        Badge.InCity = isFinal && tile.IsCity;
        if (!Badge.InCity)
            return;

        canvas.Node.LocalPosition -= Vector3.UnitY * CityView.BADGE_DROP;
        commanderCanvas.Node.LocalPosition -= Vector3.UnitY * CityView.BADGE_DROP;
    }

    internal IEnumerable<Wait> PopUp(IReadOnlyList<Sprite?> abilityIcons) => AbilityPopup.Play(canvas, abilityIcons);

    /// <summary>The labels hang on the map's canvases, and would outlive the unit.</summary>
    internal void Destroy()
    {
        TileManager.instance?.AtlasNames?.Invalidate();
        canvas.Node.DestroyNow();
        zoomOutCanvas.Node.DestroyNow();
        commanderCanvas.Node.DestroyNow();
    }
}
