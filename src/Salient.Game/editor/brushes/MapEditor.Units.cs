/*
 * Applies the unit brushes to the map. Each brush reads its widgets when it runs, so a changed
 * choice counts from the next tile on. The Paint methods work through the tiles that BrushSet
 * gives for a centre, mostly by way of TroopsInBrush, while PlaceTroop and the Mark methods act on
 * the single tile they get. Where a brush writes a field of a unit itself, it then calls the
 * matching update method, such as XPChanged after xp, and a new brush should keep that pairing.
 */
namespace Salient.Game.Editor;

// The brushes that place units and change them.
public sealed partial class MapEditor
{
    const float HEALTH_STEP = 0.1f;
    const int FIRST_HEADING = 30;
    const int HEADING_STEP = 60;

    public Dropdown troopDropdown = null!;
    public Dropdown stackSizeDropdown = null!;
    public Toggle deleteTroopToggle = null!;
    public Dropdown commanderDropdown = null!;
    public Dropdown commanderLevelDropdown = null!;
    public Dropdown rotationDropdown = null!;
    public Slider rotateSizeSlider = null!;
    public Dropdown healthDropdown = null!;
    public Dropdown supplyDropdown = null!;
    public Slider hpBrushSizeSlider = null!;
    public Toggle hpCityToggle = null!;
    public Dropdown xpDropdown = null!;
    public Slider xpBrushSizeSlider = null!;

    /// <summary>On, it unlocks.</summary>
    public Toggle lockToggle = null!;

    /// <summary>On, it takes the mark away.</summary>
    public Toggle objectiveToggle = null!;

    public Toggle objectiveTroopToggle = null!;

    static void SetHealth(Troop troop, float fraction)
    {
        troop.health = fraction * troop.GetMaxHealth();
        troop.HealthChanged(false);
    }

    /// <summary>
    /// A tile without a unit gives null, which OfType drops, so callers need no null check.
    /// </summary>
    IEnumerable<Troop> TroopsInBrush(Tile centre, bool includeBorder) =>
        BrushSet(centre, includeBorder).Select(tile => tile.occupiedTroop).OfType<Troop>();

    /// <summary>
    /// Entry 0 means no commander. Other entries index commanderIds without an offset, so the two
    /// lists must keep the same order.
    /// </summary>
    Commander? ChosenCommander() =>
        commanderDropdown.Value == 0 ? null : new Commander(commanderIds[commanderDropdown.Value], commanderLevelDropdown.Value);

    void PlaceTroop(Tile tile)
    {
        // Entry 0 is a stack of 1.
        int stackSize = stackSizeDropdown.Value + 1;
        // The delete toggle is looked at only when the tile is occupied, so an empty tile gets a
        // new unit even while it is on.
        if (tile.occupiedTroop is not { } troop)
        {
            TroopTypeScriptable type = TroopManager.instance.GetTroop(troopDropdown.Value)!;
            troop = TroopManager.instance.SpawnTroop(type.troopName, tile, tile.country, stackSize);
            troop.animator.SetYAnchorRotation(type.NewUnitHeading);
        }
        else if (deleteTroopToggle.Value)
        {
            troop.Node.Destroy();
            // The brushes find units through occupiedTroop, so the tile has to let go of the
            // destroyed one.
            tile.SetOccupiedTroop(null);
        }
        else
        {
            // Read before the stack changes, because SetHealth multiplies by the maximum of the
            // new stack. Half health stays half, whatever the new maximum is.
            float fraction = troop.HealthFraction;
            troop.UpdateStackSize(stackSize);
            SetHealth(troop, fraction);
        }
    }

    void PaintHeading(Tile centre)
    {
        // Entry 0 gives 30 and entry 2 gives 30 + 2 * 60 = 150.
        int heading = FIRST_HEADING + rotationDropdown.Value * HEADING_STEP;
        foreach (Troop troop in TroopsInBrush(centre, includeBorder: false))
        {
            if (troop.troopType.troopCategory != TroopScriptable.TroopCategory.Air)
                troop.animator.SetYAnchorRotation(heading + troop.troopType.rotationOffset);
        }
    }

    void PaintHealth(Tile centre)
    {
        // Entry 0 is full health, and entry 3 gives 1 - 0.1 * 3 = 0.7 of the maximum.
        float fraction = 1 - HEALTH_STEP * healthDropdown.Value;
        if (hpCityToggle.Value)
        {
            foreach (City city in BrushSet(centre, includeBorder: false).Select(tile => tile.assignedCity).OfType<City>())
                SetHealth(city, fraction);
            return;
        }

        foreach (Troop troop in TroopsInBrush(centre, includeBorder: false))
        {
            SetHealth(troop, fraction);
            if (troop.troopType.HoldsSupply)
                troop.SetSupply(supplyDropdown.Value);
        }
    }

    void PaintExperience(Tile centre)
    {
        foreach (Troop troop in TroopsInBrush(centre, includeBorder: true))
        {
            // Entry 0 clears the experience. Each later entry sits one above its threshold, so
            // entry 1 takes XPThresholds[0].
            troop.xp = xpDropdown.Value < 1 ? 0 : Troop.XPThresholds[xpDropdown.Value - 1];
            troop.XPChanged();
        }
    }

    void MarkLock(Tile tile)
    {
        // On an empty tile the conditional access skips both the assignment and the update.
        tile.occupiedTroop?.aiLocked = !lockToggle.Value;
        tile.occupiedTroop?.UpdateLock();
    }

    void MarkObjective(Tile tile)
    {
        if (objectiveTroopToggle.Value)
        {
            tile.occupiedTroop?.isObjective = !objectiveToggle.Value;
            tile.occupiedTroop?.UpdateObjective();
        }
        else
        {
            tile.assignedCity?.isObjective = !objectiveToggle.Value;
            tile.assignedCity?.UpdateObjective();
        }
    }
}
