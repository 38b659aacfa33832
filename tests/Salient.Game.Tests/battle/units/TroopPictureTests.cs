/*
 * Checks that what a troop shows on the map keeps up with its state: model, heading, badge, flag,
 * labels and health bar. xUnit makes a new instance for each test, so each gets its own Field and
 * battle, and Dispose ends it. A test changes the troop or its tile directly, calls the method
 * that refreshes the picture, and then reads the animator or the badge. Whatever takes time moves
 * on only when the test steps the host.
 */
namespace Salient.Game.Tests;

public sealed class TroopPictureTests : IDisposable
{
    readonly Field field = new();

    public void Dispose() => field.Dispose();

    [Fact]
    public void A_land_unit_on_water_is_a_landing_craft_and_keeps_its_heading()
    {
        var troop = field.Spawn(new TroopTypeScriptable { range = 3, movement = 6, rotationOffset = 30 }, "usa", 0, 0);
        troop.animator.SetYAnchorRotation(100);

        field.Paint(TileTypes.TileType.Water, (0, 0));
        troop.CheckLandingCraft();
        // On water the type's range 3 and movement 6 read as 1 and 9. The anchor goes from 100 to
        // 70, which is the heading less the type's rotationOffset of 30.
        Assert.Equal((1, 9, 70f), (troop.GetRange(), troop.GetMovement(), troop.animator.GetYAnchorRotation()));

        field.Paint(TileTypes.TileType.Plains, (0, 0));
        troop.CheckLandingCraft();
        // After this frame the node must hold a single IAnimateTroop, so changing to the craft and
        // back may not leave an earlier animator behind.
        field.Game.Host.Step();
        Assert.Equal((3, 6, 100f), (troop.GetRange(), troop.GetMovement(), troop.animator.GetYAnchorRotation()));
        Assert.Single(troop.Node.GetAll<IAnimateTroop>());
    }

    [Fact]
    public void A_building_site_stays_one_until_it_is_finished()
    {
        var fort = field.Spawn("flak", "usa", 0, 0);
        var finished = ModelOf(fort);
        fort.constructionRounds = 1;
        fort.CheckConstruction();
        var site = ModelOf(fort);
        Assert.NotEqual(finished, site);

        // A general refresh must not bring the finished model back while a round of building is
        // left. Only CheckConstruction with zero rounds does that.
        fort.UpdateTroopStatic(false);
        Assert.Equal(site, ModelOf(fort));

        fort.constructionRounds = 0;
        fort.CheckConstruction();
        Assert.Equal(finished, ModelOf(fort));
    }

    [Fact]
    public void A_unit_in_fog_stays_hidden_until_it_marches_into_sight()
    {
        // The fog is set before the spawn, so the unit is never in sight before the first check.
        field[0, 0].inFog = true;
        var troop = field.Spawn("tank", "ger", 0, 0);

        troop.UpdateTroopStatic(false);
        troop.PositionChanged(false);
        Assert.Equal((false, false), (troop.AnimatorOn, troop.View.Badge.Flag.IsRunning));

        // Same call as before, but the tile is now one without fog, and that alone turns the
        // animator and the flag on.
        troop.currentTile = field[1, 0];
        troop.PositionChanged(false);
        Assert.Equal((true, true), (troop.AnimatorOn, troop.View.Badge.Flag.IsRunning));
    }

    [Fact]
    public void Labels_follow_the_unit_sort_by_row_and_go_with_it()
    {
        var troop = field.Spawn("tank", "usa", 0, 0);
        var flag = troop.View.Badge.Flag;
        var (offset, order) = (flag.Node.Position - troop.Position, flag.SortingOrder);

        // Tile and position are set to different rows, as in the middle of a march. The refresh
        // runs twice, so an offset or order that added up from call to call would show.
        troop.currentTile = field[0, 2];
        troop.Position = field[0, 1].Position;
        troop.PositionChanged(false);
        troop.PositionChanged(false);

        Assert.True(Vector3.Distance(offset, flag.Node.Position - troop.Position) < 0.001f);
        Assert.Equal(order - 200, flag.SortingOrder);

        troop.Node.DestroyNow();
        Assert.False(flag.IsAlive || troop.View.Counter.Flag.IsAlive);
    }

    [Fact]
    public void Lost_health_drains_in_half_a_second()
    {
        var troop = field.Spawn(new TroopTypeScriptable(), "usa", 0, 0);
        var lost = troop.View.Badge.HealthBarChange;
        field.Game.Host.Step();

        troop.health = 40;
        troop.HealthChanged();
        // The bar itself drops to 40 of 100 at once. The strip for the loss needs half a second
        // from 1 to 0.4, so halfway it is near 0.7, with some room for the length of a frame.
        field.Game.Host.StepSeconds(0.25f);
        Assert.Equal(0.4f, troop.View.Badge.HealthBar.Fill);
        Assert.InRange(lost.Fill, 0.65f, 0.75f);

        field.Game.Host.StepSeconds(0.3f);
        Assert.False(lost.IsRunning);
    }

    [Fact]
    public void At_most_five_abilities_pop_up_and_then_vanish()
    {
        var troop = field.Spawn("rifle", "usa", 0, 0);
        // Counts by sprite below the badge's node, so icons that have gone drop out of the count
        // without being tracked.
        int Shown() => troop.View.Badge.Node.GetAll<SpriteRenderer>().Count(part => part.Sprite == Icons.Attack);

        troop.UseAbility([.. Enumerable.Repeat(Icons.Attack, 7)]);
        Assert.Equal(5, Shown());

        field.Game.Host.StepSeconds(0.9f);
        Assert.Equal(0, Shown());
    }

    /// <summary>
    /// Compares by meshes and not by nodes, so a model that was rebuilt from the same meshes counts
    /// as the same model.
    /// </summary>
    static List<Mesh?> ModelOf(Troop troop) =>
        [.. troop.animator.GetRootTransform().GetAll<MeshRenderer>().Select(part => part.Mesh)];
}
