/*
 * Follows the fighter's animator through attack runs and a parachute drop, and checks how a bomb
 * turns in flight. The parked plane and the flying one are separate objects: during an attack the
 * parked one is dissolved while the other flies the pass. The tests step the game clock and
 * compare both at chosen moments.
 */
namespace Salient.Game.Tests;

public sealed class AircraftTests : IDisposable
{
    static readonly Vector3 target = new(8, 0, 3);

    readonly TestGame game = new();
    readonly AircraftAnimator plane = UnitModels.Create("fighter", "usa").Get<AircraftAnimator>()!;

    /// <summary>
    /// The cutoff is 1 while the parked plane is dissolved and 0 once it is visible again.
    /// </summary>
    float ParkedCutoff => plane.airportPlane.GetAll<MeshRenderer>().First().Materials[0].Cutoff;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(false, 1.8f, "DivingAttack")]
    [InlineData(true, 2.56f, "DivingAttackDeath")]
    public void The_plane_leaves_its_airfield_for_a_pass_over_the_target_and_lands_unless_it_is_shot_down(bool dies, float toHit, string pass)
    {
        var flight = plane.flyingAircraftAnimator.Node;
        Assert.Equal(toHit, plane.OnAttack(isInstant: false, target, dies));
        game.Host.StepSeconds(1.5f);
        Assert.True(plane.flyingPlane.ActiveInHierarchy && plane.flyingAircraftAnimator.IsInState(pass));
        Assert.Equal(target, flight.Position.Flat());
        Assert.Equal(1, ParkedCutoff);

        game.Host.StepSeconds(1.7f);
        Assert.False(flight.Active);
        Assert.Equal(Vector3.Zero, flight.Position.Flat());
        // After 3.2 seconds in all, a plane that survived is parked again with its propeller
        // stopped. One that was shot down stays dissolved, and its propeller speed never came down
        // to zero.
        Assert.Equal((dies ? 1 : 0, dies), (ParkedCutoff, plane.propSpeed > 0));
    }

    [Fact]
    public void An_attack_without_any_guns_to_flash_still_ends()
    {
        // The attack must run to its end, seen by the propeller stopping, even with no flashes to
        // play.
        plane.muzzleEffects.Clear();
        plane.OnAttack(isInstant: false, target);

        game.Host.StepUntil(() => plane.propSpeed == 0, seconds: 3.2f);
    }

    [Fact]
    public void A_parachute_lands_and_is_removed_even_if_its_aircraft_is_replaced_meanwhile()
    {
        plane.Paradrop(target);
        // The plane goes at two seconds, while the parachute is still falling. At three seconds
        // the parachute is the only root, so it cannot be a child of the plane.
        plane.Node.Destroy(delay: 2);
        game.Host.StepSeconds(3);
        var parachute = Assert.Single(App.Roots);
        Assert.True(Vector3.Distance(target with { Y = 0.5f }, parachute.Position) < 0.15f);

        game.Host.StepSeconds(3.2f);
        Assert.Equal(0, App.NodeCount);
    }

    [Fact]
    public void A_bomb_points_along_its_path_and_keeps_its_rotation_at_rest()
    {
        var bomb = new Node("Bomb") { Position = target };
        bomb.Add(new BombOrientation { bombObject = bomb });
        game.Host.Step(2);
        Assert.Equal(Quaternion.Identity, bomb.Rotation);

        // Moving one east and one down gives a heading of 90 and a pitch of 45 degrees. Before
        // this the bomb had not moved, so it had no direction to follow.
        bomb.Position += new Vector3(1, -1, 0);
        game.Host.Step(2);
        Assert.Equal(new Vector3(45, 90, 0), bomb.EulerAngles);
    }
}
