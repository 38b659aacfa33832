namespace Salient.Game.Presentation;

/// <summary>
/// An aircraft is two planes. The parked one takes off, dissolves and lands again; meanwhile the flying one appears over the
/// target and makes its pass. It never turns.
/// </summary>
public sealed partial class AircraftAnimator : UnitAnimator
{
    public const string TAKE_OFF = "TakeOff";
    public const string LANDING = "Landing";
    public const string PARADROP = "HighAltitudeDrop";

    /// <summary>Follows <see cref="attackAnimation"/> in the trigger of a pass in which the plane is shot down.</summary>
    public const string SHOT_DOWN = "Death";

    const float SECONDS_TO_HIT = 1.8f;
    const float SECONDS_TO_HIT_WHEN_SHOT_DOWN = 2.56f;

    public Func<Node>? parachutePrefab;
    public required Node airportPlane;
    public required Node flyingPlane;

    /// <summary>The node on whose materials the flying plane's fades act.</summary>
    public required Node flyingPlaneAnchor1;

    public List<Node> props = [];
    public Vector3 propRotationAxis = Vector3.UnitZ;

    /// <summary>Degrees per second while airborne.</summary>
    public float maxPropSpeed = 720;

    public float propSpeed;
    public required StateMachine airportAircraftAnimator;

    /// <summary>Its node is the one that is moved over the target.</summary>
    public required StateMachine flyingAircraftAnimator;

    public string attackAnimation = "DivingAttack";
    public List<VisualEffect> muzzleEffects = [];
    public float muzzleFireRate = 100;
    public float muzzleDelay = 0.2f;
    public float muzzleDuration = 0.5f;
    public bool hasMuzzleFlash;
    public float darkenScale = Fadeable.USUAL_DARKNESS;

    Fadeable airportFadeable = null!;
    Fadeable flyingFadeable = null!;
    bool hasOnlyAttack;

    public void Paradrop(Vector3 target)
    {
        FlySortie(target, PARADROP, returns: true);
        Run(HandleParachute(target));
    }

    /// <summary>The departure of a rebasing aircraft, whose model stays behind at the old airfield.</summary>
    public void TakeoffAndDestroy()
    {
        propSpeed = maxPropSpeed;
        TakeOff();
        Node.Destroy(SECONDS_AWAY);
    }

    /// <summary>The arrival of a rebased aircraft.</summary>
    public void Land() => Run(WaitForLand());

    /// <summary>Takes away the parked plane for good, as a carrier's planes have no airfield.</summary>
    public void SetHasOnlyAttack(bool hasOnlyAttack)
    {
        if (hasOnlyAttack)
            airportAircraftAnimator.Node.Destroy();
        this.hasOnlyAttack = hasOnlyAttack;
    }

    protected override void OnCreate()
    {
        airportAircraftAnimator.Node.SetActive(true);
        airportFadeable = Fadeable.Prepare(airportPlane, dissolveMaterial, darkenScale);
        flyingFadeable = Fadeable.Prepare(flyingPlaneAnchor1, dissolveMaterial, darkenScale);
        HideFlyingPlane();
    }

    protected override void OnFrame()
    {
        if (propSpeed <= 0)
            return;

        var step = Rotations.AngleAxis(propSpeed * Time.Delta, propRotationAxis);
        foreach (var propeller in props)
            propeller.LocalRotation = Quaternion.Normalize(propeller.LocalRotation * step);
    }

    protected override float Attack(Strike strike)
    {
        if (strike.IsInstant)
            return 0;

        FlySortie(strike.Target, strike.Dies ? attackAnimation + SHOT_DOWN : attackAnimation, returns: !strike.Dies);
        if (hasMuzzleFlash)
            Run(HandleMuzzleFiring());
        return strike.Dies ? SECONDS_TO_HIT_WHEN_SHOT_DOWN : SECONDS_TO_HIT;
    }

    protected override void LeaveWrecks(bool isInstant)
    {
        airportPlane.SetActive(true);
        LeaveWreck(airportPlane, LONG_FADE);
        flyingPlane.Destroy();
        airportPlane.Destroy();
    }
}
