using static Salient.Game.Battle.StructureTypes;

namespace Salient.Game.Battle;

// A city's model and label.
public sealed partial class City
{
    public Node? cityModel;

    StructureType? currentCityStructureType;

    public CityView View { get; private set; } = null!;

    /// <summary>Builds the model for the kind of city this is, unless it stands already.</summary>
    public void UpdateVisual()
    {
        isAirport &= !IsPort();
        var kind = IsPort() ? StructureType.Port : isAirport ? StructureType.Airfield : StructureType.PlainsSmallCity;
        if (kind == currentCityStructureType)
            return;

        currentCityStructureType = kind;
        cityModel?.Destroy();
        cityModel = TileVisuals.GenerateStructure(Node.Position, kind, TileTypes.TileType.Plains);
        cityModel?.SetParent(Node);
        ShowQuarters();
        View.ShowSide();
    }

    public void UpdateObjective() => View.ShowObjective(isObjective);

    /// <summary>Colours the label for the owner's side. Its row's canvas keeps it turned to the camera.</summary>
    public void UpdateCanvas() => View.ShowSide();

    /// <summary>Shows the name, the size and the buildings anew.</summary>
    public void UpdateTiers()
    {
        View.ShowTiers();
        ShowQuarters();
    }

    public void PositionChanged() => View.Place();

    internal void ShowQuarters()
    {
        cityModel?.Get<CityQuarters>()?.Show(tier, makeRoom: currentTile.HasOccupant && !currentTile.inFog);
        TileView.Dim(cityModel, currentTile.inFog);
    }

    protected override void OnCreate() => View = new CityView(this);

    protected override void OnStart()
    {
        UpdateObjective();
        HealthChanged(false);
        UpdateVisual();
        UpdateTiers();
        PositionChanged();
    }

    protected override void OnDestroy() => View.Destroy();

    void ShowHealth(bool instant) => View.ShowHealth(health / GetMaxHealth(), instant);
}
