namespace Salient.Game.Battle;

/// <summary>
/// A city's label: a shield with its size in its side's colour, its name over its health, and a tab for each of its buildings.
/// It takes the badge's place at the hex's front edge, the only strip where no model stands; the flag or the garrison's badge
/// hangs below it. Great cities and objectives are named in the atlas too, as far as there is room (<see cref="AtlasNames"/>).
/// </summary>
public sealed class CityView
{
    /// <summary>How far a badge or a flag moves down to make room for the label.</summary>
    internal const float BADGE_DROP = 0.34f;

    /// <summary>How much higher on the screen a row's city canvas is than the canvas of its badges, at any zoom.</summary>
    const float CANVAS_RISE = 0.8f;

    const float HEIGHT = 0.36f;
    const float Y = TroopBadge.Y - BADGE_DROP - CANVAS_RISE + (TroopBadge.HEIGHT + HEIGHT) / 2;
    const float NARROWEST_PLATE = 0.6f;
    const float WIDEST_NAME = 1.8f;
    const float MARGIN = 0.06f;
    const float TAB_X = 0.86f;
    const float TAB_HEIGHT = 0.24f;
    const int SMALLEST_ATLAS_TIER = 3;

    /// <summary>Below the orders of the units' labels.</summary>
    const int ORDER = -10;

    /// <summary>The atlas prints its names over every counter and pin, whatever their row.</summary>
    const int ATLAS_ORDER = 50_000;

    /// <summary>
    /// The places of a name in the atlas, in the order tried: under the city's pin, over it, right and left of its flag. Each
    /// is a point of the pin, and the share of the name's size by which the name's middle lies off it.
    /// </summary>
    static readonly (Vector2 Point, Vector2 Side)[] atlasPlaces =
        [(new(0, -0.26f), -Vector2.UnitY), (new(0, 0.98f), Vector2.UnitY), (new(0.66f, 0.5f), Vector2.UnitX), (new(-0.66f, 0.5f), -Vector2.UnitX)];

    /// <summary>How many places a name in the atlas may take.</summary>
    internal static int AtlasPlaces => atlasPlaces.Length;

    static readonly string[] numerals = ["I", "II", "III", "IV", "V"];
    static readonly Color NEUTRAL_BAR = new(0.7f, 0.7f, 0.7f);

    readonly City city;
    readonly MapLabel canvas = new("City", Layers.NEAR);
    readonly MapLabel atlasCanvas = new("City", Layers.FAR);
    readonly SpriteRenderer plate;
    readonly SpriteRenderer trough;
    readonly HealthDrain drain;
    readonly List<SpriteRenderer> extras = [];

    SpriteRenderer? atlasName;
    ObjectiveMarker? objectiveMarker;

    internal CityView(City city)
    {
        this.city = city;
        plate = Add("Plate", 0, CityLabelArt.Plate);
        trough = Add("Trough", 1, CityLabelArt.Plate);
        HealthBarChange = Add("Drain", 2, CityLabelArt.Bar);
        HealthBar = Add("Health", 3, CityLabelArt.Bar);
        Background = Add("Shield", 4, null);
        Rank = Add("Rank", 5, null);
        Name = Add("Name", 5, null);
        drain = city.Node.Add(new HealthDrain(HealthBar, HealthBarChange));
    }

    public SpriteRenderer Background { get; }
    public SpriteRenderer Name { get; }

    /// <summary>The numeral of the city's size, or a capital's star.</summary>
    public SpriteRenderer Rank { get; }

    public SpriteRenderer HealthBar { get; }
    public SpriteRenderer HealthBarChange { get; }

    internal void ShowHealth(float fraction, bool instant) => drain.Show(fraction, instant);

    internal void ShowSide()
    {
        var map = TileManager.instance;
        string owner = city.currentTile.country;
        (Sprite shield, Color bar) = map.IsNeutral(owner) ? (CityLabelArt.GreyCity, NEUTRAL_BAR)
            : map.IsPlayerAlly(owner) ? (CityLabelArt.GreenCity, Color.Green)
            : (CityLabelArt.RedCity, Color.Red);
        HealthBar.Color = bar;
        HealthBarChange.Color = bar - Color.White * 0.2f;

        shield = city.IsPort() ? CityLabelArt.Port : city.isAirport ? CityLabelArt.Airport : shield;
        bool reshaped = Background.Sprite is { } before && before.Width != shield.Width;
        Background.Sprite = shield;
        if (reshaped)
            ShowTiers();
    }

    internal void ShowTiers()
    {
        ShowSide();
        string name = city.cityName == "" ? "" : Translator.Translate(city.cityName);
        Name.Sprite = name == "" ? null : TextSprites.Get(name, CityLabelArt.NameStyle);
        Rank.Sprite = city.tier >= City.CAPITAL_TIER
            ? CityLabelArt.Capital
            : TextSprites.Get(numerals[city.tier], CityLabelArt.NumeralStyle);
        Arrange();
        ShowBuildings();

        ShowAtlasLettering();
    }

    internal void ShowObjective(bool isObjective)
    {
        if (isObjective)
            objectiveMarker ??= GroundMarks.Sheet(city.Node, Layers.DEFAULT, GroundMarks.LevelOf(city.currentTile))
                .Add(new ObjectiveMarker());
        objectiveMarker?.Node.SetActive(isObjective);
        ShowAtlasLettering();
    }

    /// <summary>The city's name in the atlas, if it has one there.</summary>
    internal SpriteRenderer? AtlasName => atlasName;

    /// <summary>Whether the atlas prints the name now: the name may give way to a more important one.</summary>
    public bool AtlasNameShown => atlasName is { Enabled: true };

    /// <summary>Capitals before objectives before the rest, and larger cities first within each.</summary>
    internal int AtlasRank => (IsCapital ? 20 : 0) + (city.isObjective ? 10 : 0) + city.tier;

    internal string AtlasKey => city.cityName;

    /// <summary>The label that carries the name in the atlas.</summary>
    internal Node AtlasLabel => atlasCanvas.Node;

    /// <summary>The pin of the city itself, around which its name finds its places.</summary>
    internal SpriteRenderer? OwnPin => city.currentTile.View.AtlasPin;

    internal bool IsCapital => city.tier >= City.CAPITAL_TIER;

    /// <summary>The atlas names a capital or an objective wherever another name leaves it room, pins or none.</summary>
    internal bool MustBeNamed => IsCapital || city.isObjective;

    /// <summary>The middle and size of the name on its label, in one of its places (<see cref="AtlasNames"/>).</summary>
    internal (Vector2 Centre, Vector2 Size) AtlasNameBox(float scale, int place)
    {
        var size = SizeOf(atlasName?.Sprite) * scale;
        return (AtlasNameOffset(size, place), size);
    }

    internal void ShowAtlasName(bool shown, float scale, int place = 0)
    {
        if (atlasName is null)
            return;
        atlasName.Enabled = shown;
        var size = SizeOf(atlasName.Sprite) * scale;
        var offset = AtlasNameOffset(size, place);
        Put(atlasName, offset.X, offset.Y, size);
    }

    static Vector2 AtlasNameOffset(Vector2 size, int place) => atlasPlaces[place].Point + atlasPlaces[place].Side * size / 2;

    /// <summary>Great cities and objectives are named in the atlas.</summary>
    void ShowAtlasLettering()
    {
        string name = city.cityName == "" ? "" : Translator.Translate(city.cityName);
        Sprite? lettering = name != "" && (city.tier >= SMALLEST_ATLAS_TIER || city.isObjective)
            ? TextSprites.Get(name, CityLabelArt.AtlasStyle)
            : null;
        atlasCanvas.Show(ref atlasName, new LabelSlot("Name", 0, 0, 0, 0, ATLAS_ORDER), lettering);
        var names = TileManager.instance.AtlasNames;
        if (lettering is null)
        {
            names?.Unregister(this);
            return;
        }
        ShowAtlasName(atlasName!.Enabled, names?.Scale ?? 1);
        names?.Register(this);
    }

    internal void Place()
    {
        Tile tile = city.currentTile;
        var offset = Vector3.UnitX * city.Node.Position.X;
        canvas.Place(TileManager.instance.GetCityCanvas(tile.row), offset, tile.GetTileZInt());
        atlasCanvas.Place(TileManager.instance.GetCountryCanvas(tile.row), offset, tile.GetTileZInt());
        TileManager.instance.AtlasNames?.Invalidate();
    }

    /// <summary>The labels hang on the map's canvases, and would outlive the city.</summary>
    internal void Destroy()
    {
        TileManager.instance?.AtlasNames?.Unregister(this);
        canvas.Node.DestroyNow();
        atlasCanvas.Node.DestroyNow();
    }

    /// <summary>Centres shield and plate over the city. The plate is as wide as the name, and a very long name shrinks.</summary>
    void Arrange()
    {
        var nameSize = SizeOf(Name.Sprite);
        nameSize *= MathF.Min(1, WIDEST_NAME / MathF.Max(nameSize.X, NARROWEST_PLATE));
        var shieldSize = SizeOf(Background.Sprite);
        float plateWidth = MathF.Max(nameSize.X + MARGIN, NARROWEST_PLATE);
        float joint = (shieldSize.X - plateWidth) / 2;
        float middle = joint + plateWidth / 2;

        Put(Background, joint - shieldSize.X / 2, Y, shieldSize);
        Put(Rank, joint - CityLabelArt.RANK_INSET, Y, SizeOf(Rank.Sprite));
        Put(Name, middle, Y + 0.045f, nameSize);

        bool named = Name.Sprite is not null;
        Put(plate, middle - MARGIN / 2, Y, new Vector2(plateWidth + MARGIN, named ? HEIGHT : 0.18f));
        foreach (var bar in (SpriteRenderer[])[trough, HealthBarChange, HealthBar])
            Put(bar, middle, named ? Y - 0.125f : Y, new Vector2(plateWidth - 1.5f * MARGIN, 0.065f));
    }

    /// <summary>The tabs pile up along the right side of the hex.</summary>
    void ShowBuildings()
    {
        extras.ForEach(canvas.Remove);
        extras.Clear();
        (Sprite Icon, int Tier)[] buildings =
        [
            (Icons.Factory, city.factoryTier), (Icons.Hospital, city.hospitalTier),
            (Icons.Tech, city.techTier), (Icons.Nuclear, city.nuclearTier),
        ];
        buildings = Array.FindAll(buildings, building => building.Tier > 0);

        for (int i = 0; i < buildings.Length; i++)
        {
            float y = Y + HEIGHT / 2 + (i + 0.6f) * TAB_HEIGHT;
            var numeral = TextSprites.Get(numerals[buildings[i].Tier - 1], CityLabelArt.BuildingStyle);
            var size = SizeOf(numeral);
            extras.Add(canvas.Add(new LabelSlot("Tab", TAB_X, y, 0.48f, TAB_HEIGHT - 0.02f, ORDER), CityLabelArt.Plate));
            extras.Add(canvas.Add(new LabelSlot("Building", TAB_X - 0.12f, y, 0.22f, 0.22f, ORDER + 1), buildings[i].Icon));
            extras.Add(canvas.Add(new LabelSlot("Level", TAB_X + 0.115f, y, size.X, size.Y, ORDER + 1), numeral));
        }
    }

    SpriteRenderer Add(string name, int order, Sprite? sprite) =>
        canvas.Add(new LabelSlot(name, 0, Y, 0, 0, ORDER + order), sprite);

    static void Put(SpriteRenderer part, float x, float y, Vector2 size) =>
        (part.Node.LocalPosition, part.Size) = (new(x, y, 0), size);

    static Vector2 SizeOf(Sprite? sprite) =>
        sprite is null ? Vector2.Zero : new Vector2(sprite.Width, sprite.Height) / sprite.PixelsPerUnit;

    /// <summary>The red ring that pulses around a city which decides the battle.</summary>
    sealed class ObjectiveMarker : Component
    {
        readonly SpriteRenderer ring = new(MarkerArt.Objective)
        {
            Color = Color.Red.WithAlpha(0.2f),
            SortingOrder = GroundMarks.OBJECTIVE_ORDER,
            AlwaysOnTop = true,
        };

        public ObjectiveMarker() => StepsOnlyInSight = true;

        protected override void OnCreate() => Node.Add(ring);

        protected override void OnFrame() => ring.Color = Color.Red.WithAlpha(MathF.Sin(1.42f * Time.Now) * 0.17f + 0.33f);
    }
}
