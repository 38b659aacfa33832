/*
 * Serves an attack order by turning the hull as for a move, then launching aircraft that play
 * their own attack animation. Attack picks a model factory by the strike's nationality, or by the
 * plane's default faction when there is none, and hands it to a sequence that runs on after Attack
 * has returned its fixed time.
 */
namespace Salient.Game.Presentation;

/// <summary>An aircraft carrier: the whole ship turns toward the target, and a flight of its planes makes the attack.</summary>
public sealed class CarrierAnimator : SimpleShipAnimator
{
    const int PLANES = 3;
    const float PLANE_SCALE = 0.75f;
    const float PLANE_HEADING = 90;
    const float PLANE_LIFETIME = 5;
    const float LAUNCH_INTERVAL = 0.5f;
    const float ATTACK_SECONDS = 2;

    /// <summary>The unit type whose models it launches.</summary>
    public required TroopTypeScriptable plane;

    public override float AttackRotation(Vector3 targetPosition, bool isInstant) => MoveRotation(targetPosition, isInstant);

    protected override float Attack(Strike strike)
    {
        if (strike.IsInstant)
            return 0;

        var template = strike.Nationality is { } country ? plane.GetModel(country) : plane.GetDebugModel(plane.defaultFaction);
        Run(AttackAircraftSequence(template, strike));
        // The launches fall at about 0, 0.5 and 1 second, so the last plane has about a second
        // left of the 2 reported.
        return ATTACK_SECONDS;
    }

    IEnumerable<Wait> AttackAircraftSequence(Func<Node> template, Strike strike)
    {
        for (var launched = 0; launched < PLANES; launched++)
        {
            var model = template();
            model.SetLayerOfAll(Node.Layer);
            // Scales the model's own size, so a scale of 2 becomes 1.5.
            new Pose(Node.Position + Vector3.UnitY, Rotations.Yaw(PLANE_HEADING), model.LocalScale * PLANE_SCALE).ApplyTo(model);

            var aircraft = model.Get<AircraftAnimator>()!;
            aircraft.SetHasOnlyAttack(true);
            aircraft.OnAttack(isInstant: false, strike.Target, strike.Dies);
            model.Destroy(PLANE_LIFETIME);
            yield return Wait.Seconds(LAUNCH_INTERVAL);
        }
    }
}
