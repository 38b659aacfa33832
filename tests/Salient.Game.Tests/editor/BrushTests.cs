/*
 * Drives the map editor's brushes through its own controls and checks what they leave on the map.
 * A test builds a small map, sets the choosers, picks a brush with Tool and applies it with Tap or
 * Drag. Those calls return the game, so a chain reads in the order in which things happen, and a
 * tool stays in hand until the next one is picked. The results are read from the tiles, troops and
 * cities themselves.
 */
using static Salient.Game.Battle.StructureTypes;
using static Salient.Game.Battle.TileTypes;
using static Salient.Game.Editor.MapEditor;

namespace Salient.Game.Tests;

public sealed class BrushTests
{
    /// <summary>
    /// A property and not a stored value, so that each test gets the editor of the game it has just
    /// started.
    /// </summary>
    static MapEditor Editor => instance;

    [Fact]
    public void Either_button_flips_the_switch_and_only_area_brushes_follow_a_drag()
    {
        using var game = TestGame.Editor(_ => { });
        // Painting is on at first, so a click on its own button turns it off. The tap that follows
        // must then place nothing.
        game.Tool(EditorMode.AssignTroop).Host.Click("Paint");
        game.Tap(0, 0);
        Assert.Equal((1, 0.1f), (Editor.movementButton.image.Color.A, Editor.paintButton.image.Color.A));
        Assert.False(game.Tile(0, 0).HasOccupant);

        // Moving is on now, so this click turns painting back on, although the button says Move.
        game.Host.Click("Move");
        game.Host.Drag(game.ScreenPointOf(0, 0), game.ScreenPointOf(3, 0));
        game.Tool(EditorMode.EditTerrain).Host.Click("Snow");
        game.Host.Drag(game.ScreenPointOf(0, 0), game.ScreenPointOf(3, 0));

        // The same drag over four tiles places one unit, where it began, but paints all four with
        // snow.
        Assert.Equal([game.Troop(0, 0)], TroopManager.instance.troops);
        Assert.Equal(4, game.Map.Tiles.Count(tile => tile.tileType == TileType.Snow));
    }

    [Theory]
    [InlineData(TileType.Forest, TileType.Plains)]
    [InlineData(TileType.Desert, TileType.Desert)]
    public void A_city_takes_only_flat_terrain_and_a_stroke_rebuilds_only_what_it_touches(TileType painted, TileType underCity)
    {
        using var game = TestGame.Editor(map => map.Size(54, 20).City("usa", (0, 0)));
        // Keeps the blocks that stand before the stroke, to tell by reference which ones were
        // replaced. The map is large, so a full rebuild could not pass for a small one.
        Node?[] blocks = [.. game.Map.Tiles.Select(tile => tile.spawnedBaseTile)];
        (Editor.terrainDropdown.Value, Editor.terrainBrushSizeSlider.Value) = ((int)painted, 2);

        game.Tool(EditorMode.EditTerrain).Tap(0, 0);

        Assert.Equal(underCity, game.Tile(0, 0).tileType);
        Assert.All(game.Tile(0, 0).neighbors, tile => Assert.Equal(painted, tile.tileType));
        // The brush covers the tapped tile and its six neighbours. The neighbours must be rebuilt,
        // and the city's own tile may or may not be.
        Assert.InRange(game.Map.Tiles.Count(tile => tile.spawnedBaseTile != blocks[tile.index]), 6, 7);
    }

    [Fact]
    public void Territory_reaches_the_rim_and_takes_units_along_unless_told_not_to()
    {
        using var game = TestGame.Editor(map => map.Troop("tank", "usa", (-1, 3)));
        (Editor.countryDropdown.Value, Editor.countryBrushSizeSlider.Value) = (Editor.countries.IndexOf("ger"), 2);
        // Tapping (-1, 4) changes nothing at (-1, 3), although the brush is wide enough to reach
        // it. The rim is painted from its neighbour instead, by the next tap.
        game.Tool(EditorMode.AssignCountry).Tap(-1, 4);
        Assert.Equal("usa", game.Tile(-1, 3).country);

        game.Tap(-1, 3);
        Assert.Equal(("ger", "ger"), (game.Tile(-1, 4).country, game.Troop(-1, 3).country));

        (Editor.countryDropdown.Value, Editor.ignoreTroopToggle.Value) = (Editor.countries.IndexOf("sov"), true);
        // With the toggle on, the tile changes hands but the unit on it stays with "ger".
        game.Tap(-1, 3);
        Assert.Equal(("sov", "ger"), (game.Tile(-1, 3).country, game.Troop(-1, 3).country));
    }

    [Fact]
    public void The_unit_brushes_set_what_their_choosers_say()
    {
        using var game = TestGame.Editor(map => map.Troop("motor", "usa", (0, 0), health: 0.5f).Troop("fighter", "usa", (1, 0)));
        Troop lorry = game.Troop(0, 0);
        float aircraftHeading = game.Troop(1, 0).animator.GetYAnchorRotation();

        // The choosers count from zero, so 2 means a stack of 3. The unit on the tile is changed
        // and not replaced, and its health stays at half of the larger maximum.
        Editor.stackSizeDropdown.Value = 2;
        game.Tool(EditorMode.AssignTroop).Tap(0, 0);
        Assert.Equal((3, 0.5f), (lorry.stackSize, lorry.HealthFraction));

        (Editor.rotationDropdown.Value, Editor.rotateSizeSlider.Value) = (2, 2);
        (Editor.healthDropdown.Value, Editor.supplyDropdown.Value, Editor.xpDropdown.Value) = (3, 4, 5);
        // The rotation brush is wide enough to reach the aircraft at (1, 0), whose heading must
        // nevertheless stay the same.
        game.Tool(EditorMode.RotateTroop).Tap(0, 0).Tool(EditorMode.AssignXP).Tap(0, 0).Tool(EditorMode.TroopHP).Tap(0, 0);
        // The anchor holds the chosen 150 degrees plus the type's own offset.
        Assert.Equal(150 + lorry.troopType.rotationOffset, lorry.animator.GetYAnchorRotation(), 0.01f);
        Assert.Equal(aircraftHeading, game.Troop(1, 0).animator.GetYAnchorRotation());
        Assert.Equal(0.7f, lorry.HealthFraction, 0.001f);
        // The supply chosen is more than the lorry can hold, so it stops at its capacity of 2.
        Assert.Equal((2, 2500), (lorry.supply, lorry.xp));

        Editor.objectiveTroopToggle.Value = true;
        game.Tool(EditorMode.LockTroops).Tap(0, 0).Tool(EditorMode.AssignObjective).Tap(0, 0);
        Assert.True(lorry.aiLocked && lorry.isObjective);
        // With these toggles on, the same tools take the marks away again.
        Editor.lockToggle.Value = Editor.objectiveToggle.Value = Editor.deleteTroopToggle.Value = true;
        // The objective tool is still in hand from above, so the first tap clears the objective
        // and the second the lock.
        game.Tap(0, 0).Tool(EditorMode.LockTroops).Tap(0, 0);
        Assert.False(lorry.aiLocked || lorry.isObjective);

        game.Tool(EditorMode.AssignTroop).Tap(0, 0);
        Assert.False(lorry.IsAlive || game.Tile(0, 0).HasOccupant);
    }

    [Fact]
    public void A_city_levels_its_ground_and_takes_only_the_ticked_settings()
    {
        // Mountain and farm are both in the way of a city: the ground must become plains and the
        // farm must go.
        using var game = TestGame.Editor(map => map.Terrain(TileType.Mountain, (0, 0)).Structure(StructureType.Farm, (0, 0)));
        (Editor.cityTierDropdown.Value, Editor.cityIndustryDropdown.Value, Editor.cityTechDropdown.Value) = (2, 3, 4);
        Editor.factoryToggle.Value = true;

        game.Tool(EditorMode.AssignCity).Tap(0, 0);
        Assert.True(game.Tile(0, 0) is { tileType: TileType.Plains, HasStructure: false });
        // Tier 2 brings 300 health. Industry is ticked and takes the 3, but tech is not, so its 4
        // is ignored.
        Assert.True(game.City(0, 0) is { tier: 2, health: 300, factoryTier: 3, techTier: 0 });

        Editor.dontAddCityToggle.Value = Editor.deleteCityToggle.Value = true;
        // The first tap removes the city, and the second falls on empty ground, where no new one
        // may be founded.
        game.Tap(0, 0).Tap(1, 0);
        Assert.Empty(game.Map.Cities);
    }

    /// <summary>
    /// The two switches are independent, so removing does not by itself stop new cities. The last
    /// two columns say whether the empty tile gets a city and whether the old city is still there.
    /// </summary>
    [Theory]
    [InlineData(false, false, "Click to found or change a city. On water it is a port.", true, true)]
    [InlineData(true, false, "Click a city to remove it. An empty tile still gets a new city.", true, false)]
    [InlineData(true, true, "Click a city to remove it.", false, false)]
    [InlineData(false, true, "Click a city to give it the ticked settings.", false, true)]
    public void The_city_line_says_what_a_click_does(bool remove, bool noNew, string line, bool founds, bool keeps)
    {
        using var game = TestGame.Editor(map => map.City("usa", (1, 0)));
        game.Tool(EditorMode.AssignCity);
        if (remove)
            game.Host.Click("Remove the city clicked");
        if (noNew)
            game.Host.Click("Do not found new cities");
        // The line is read only after a frame has passed since the switches were clicked.
        game.Host.Step();
        Assert.True(game.Host.Shows(line));

        game.Tap(0, 0).Tap(1, 0);

        Assert.Equal((founds, keeps), (game.Tile(0, 0).IsCity, game.Tile(1, 0).IsCity));
    }

    /// <summary>
    /// Three ways to take the rail from (0, 0): two choices of the structure brush and a city built
    /// on top.
    /// </summary>
    [Theory]
    [InlineData(EditorMode.AssignStructure, 0)]
    [InlineData(EditorMode.AssignStructure, 2)]
    [InlineData(EditorMode.AssignCity, 0)]
    public void Removing_or_replacing_a_rail_reshapes_its_neighbours(EditorMode mode, int structure)
    {
        using var game = TestGame.Editor(map => map.Structure(StructureType.Rail, (0, 0), (1, 0)));
        Node? track = game.Tile(1, 0).assignedStructure;
        Editor.structuresDropdown.Value = structure;

        game.Tool(mode).Tap(0, 0);

        Assert.False(game.Tile(0, 0).IsRail);
        Assert.True(game.Tile(1, 0) is { IsRail: true, HasStructure: true });
        // A rail's shape depends on the rails beside it, so the one at (1, 0) must stay a rail but
        // get a new node.
        Assert.NotSame(track, game.Tile(1, 0).assignedStructure);
    }
}
