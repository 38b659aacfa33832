/*
 * Runs the timed sequences behind attacks, paradrops and rebasing. FlySortie moves the flying
 * plane over the target and starts its pass and the airfield sequence side by side; neither waits
 * for the other, so only the constants keep them in step. WaitForLand brings in a rebased plane,
 * HandleParachute drops a canopy, and HandleMuzzleFiring fires the guns. The plane sequences share
 * the fades that OnCreate prepares, so it has to run first.
 */
namespace Salient.Game.Presentation;

public sealed partial class AircraftAnimator
{
    /// <summary>The length of a pass's clip, which plays at <see cref="PASS_SPEED"/>.</summary>
    public const float PASS_LENGTH = 1.28f;

    const float PASS_SPEED = 0.5f;
    /// <summary>
    /// Dividing by the speed turns clip time into real time: the clip lasts 1.28 / 0.5 = 2.56
    /// seconds, this fade about 0.84 and the approach about 1.69.
    /// </summary>
    const float PASS_FADE = PASS_LENGTH * 0.33f / PASS_SPEED;
    const float PASS_APPROACH = PASS_LENGTH * 0.66f / PASS_SPEED;
    const float PASS_EXIT = 0.5f;

    const float TAKE_OFF_RUN = 0.5f;
    const float TAKE_OFF_FADE = 0.5f;
    /// <summary>
    /// Also the delay after which TakeoffAndDestroy removes the model, so it must stay longer than
    /// the take-off's run and fade, 0.5 + 0.5 = 1 second.
    /// </summary>
    const float SECONDS_AWAY = 2;
    const float FERRY_SECONDS = 1;
    const float LANDING_SECONDS = 1;

    const float JUMP_DELAY = 1;
    const float JUMP_HEIGHT = 4;
    const float LANDING_HEIGHT = 0.5f;
    const float CANOPY_OPENING = 0.25f;
    const float DESCENT = 1.15f;
    const float CANOPY_COLLAPSE = 0.5f;
    const float PARACHUTE_LINGERS = 3;

    static readonly Vector3 packedCanopy = new(0.5f);
    static readonly Vector3 collapsedCanopy = new(1, 0.01f, 1);

    void FlySortie(Vector3 target, string trigger, bool returns)
    {
        propSpeed = maxPropSpeed;
        var flight = flyingAircraftAnimator.Node;
        // Read before the move, because HandleFlyingPass puts the node back here when the pass is
        // over.
        var home = flight.Position;
        flight.Position = target with { Y = home.Y };
        flight.SetActive(true);

        Run(HandleFlyingPass(trigger, home));
        // With only an attack, the parked plane's node has been destroyed and must not be
        // animated.
        if (!hasOnlyAttack)
            Run(HandleAirportAnimation(returns));
    }

    IEnumerable<Wait> HandleFlyingPass(string trigger, Vector3 home)
    {
        yield return Wait.NextFrame;
        flyingAircraftAnimator.SetTrigger(trigger);
        flyingAircraftAnimator.Speed = PASS_SPEED;
        flyingFadeable.StartFadeIn(PASS_FADE);

        // By the next frame the plane has taken up the first pose of its pass.
        yield return Wait.NextFrame;
        flyingPlane.SetActive(true);
        yield return Wait.Seconds(PASS_APPROACH);

        flyingFadeable.StartFadeOut(PASS_FADE);
        yield return Wait.Seconds(PASS_EXIT);
        flyingAircraftAnimator.Node.SetActive(false);
        flyingAircraftAnimator.Node.Position = home;
    }

    IEnumerable<Wait> HandleAirportAnimation(bool returns)
    {
        TakeOff();
        // A plane that is shot down ends here, so its parked twin stays faded out.
        if (!returns)
            yield break;

        yield return Wait.Seconds(SECONDS_AWAY);
        TouchDown();
        yield return Wait.Seconds(LANDING_SECONDS);
        propSpeed = 0;
        // By now 3 seconds have gone by, while the pass takes about 2.2, so this does not cut it
        // short.
        HideFlyingPlane();
    }

    IEnumerable<Wait> WaitForLand()
    {
        propSpeed = maxPropSpeed;
        airportAircraftAnimator.Node.SetActive(false);
        yield return Wait.Seconds(FERRY_SECONDS);
        airportAircraftAnimator.Node.SetActive(true);
        TouchDown();
        propSpeed = 0;
    }

    void TakeOff()
    {
        airportAircraftAnimator.SetTrigger(TAKE_OFF);
        airportFadeable.StartFadeOut(TAKE_OFF_FADE, delay: TAKE_OFF_RUN);
    }

    void TouchDown()
    {
        airportAircraftAnimator.SetTrigger(LANDING);
        airportFadeable.StartFadeIn(LANDING_SECONDS);
    }

    void HideFlyingPlane()
    {
        flyingAircraftAnimator.Node.SetActive(false);
        flyingPlane.SetActive(false);
    }

    IEnumerable<Wait> HandleParachute(Vector3 target)
    {
        if (parachutePrefab == null)
            yield break;

        yield return Wait.Seconds(JUMP_DELAY);
        var parachute = parachutePrefab();
        parachute.SetLayerOfAll(Node.Layer);
        // The height replaces the target's own, so each drop runs from 4 down to 0.5 whatever the
        // level of the tile.
        parachute.Position = target with { Y = JUMP_HEIGHT };
        var fade = Fadeable.Prepare(parachute, dissolveMaterial, darkScale: 1);
        fade.StartFadeIn(CANOPY_OPENING);
        fade.StartFadeOut(CANOPY_COLLAPSE, delay: DESCENT);

        // The parachute lands and removes itself, because the aircraft's model may be replaced long before that.
        fade.Run(Descend(parachute, target with { Y = LANDING_HEIGHT }));
    }

    static IEnumerable<Wait> Descend(Node parachute, Vector3 ground)
    {
        // Both are kept before the blends below overwrite them.
        var (open, sky) = (parachute.LocalScale, parachute.Position);
        yield return Wait.For(Motions.Over(CANOPY_OPENING, t => parachute.LocalScale = Mathf.Lerp(packedCanopy, open, t)));
        yield return Wait.For(Motions.Over(DESCENT, t => parachute.Position = Mathf.Lerp(sky, ground, t)));
        // Over stops just short of 1, so the scale is read afresh and the collapse starts without
        // a jump.
        var landed = parachute.LocalScale;
        yield return Wait.For(Motions.Over(CANOPY_COLLAPSE, t => parachute.LocalScale = Mathf.Lerp(landed, collapsedCanopy, t)));
        parachute.Destroy(PARACHUTE_LINGERS);
    }

    IEnumerable<Wait> HandleMuzzleFiring()
    {
        // Time passes here only by firing, so a plane without guns would never leave the loop.
        if (muzzleEffects.Count == 0)
            yield break;

        yield return Wait.Seconds(muzzleDelay);
        for (var remaining = muzzleDuration; remaining > 0;)
        {
            foreach (var gun in muzzleEffects)
            {
                gun.SendEvent(FIRE);
                // Each shot uses up one frame's time, however long the wait after it: at 0.02
                // seconds a frame, a duration of 0.5 gives about 25 shots. A round once begun goes
                // through all the guns, even when the remainder drops below zero.
                remaining -= Time.Delta;
                yield return Wait.Seconds(Time.Delta / muzzleFireRate);
            }
        }
    }
}
