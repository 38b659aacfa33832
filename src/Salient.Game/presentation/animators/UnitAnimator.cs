namespace Salient.Game.Presentation;

/// <summary>
/// What all animators share: the heading, the hit effect and the wreck. By itself it shows hits and nothing else.
/// Add an animator to a finished model, because it records the rest poses as it is created.
/// </summary>
public abstract class UnitAnimator : Component, IAnimateTroop
{
    /// <summary>The event that sets off a muzzle effect.</summary>
    public const string FIRE = "OnFire";

    /// <summary>A unit sets off during a turn of fewer degrees than this, and waits for a longer one.</summary>
    protected const float SHARP_TURN = 90;

    /// <summary>The least time that a gunner takes to aim.</summary>
    protected const float SHORTEST_AIM = 0.2f;

    /// <summary>Seconds in which the wreck of a vehicle, ship or aircraft dissolves.</summary>
    protected const float LONG_FADE = 3;

    /// <summary>Seconds in which a fort or a squad dissolves.</summary>
    protected const float SHORT_FADE = 1;

    /// <summary>Degrees by which a right angle may come out short or long.</summary>
    protected const float ROUNDING = 0.001f;

    const float HIT_EFFECT_SECONDS = 5;
    const float SINKING_SECONDS = 1;

    public Material? dissolveMaterial;

    protected virtual Node HeadingNode => Node;

    public virtual void StartMovement(float delay = 0) { }

    public virtual void StopMovement(float delay = 0) { }

    public virtual float AttackRotation(Vector3 targetPosition, bool isInstant) => 0;

    public virtual float MoveRotation(Vector3 targetPosition, bool isInstant) => 0;

    public float OnAttack(
        bool isInstant,
        Vector3 targetPosition = default,
        bool diesOnAttack = false,
        HitTypes.HitType attackType = HitTypes.HitType.SmallArms,
        string? nationality = null,
        int attackId = 0) => Attack(new Strike(isInstant, targetPosition, diesOnAttack, nationality));

    public float OnHit(bool isInstant, HitTypes.HitType hitType)
    {
        if (!isInstant && ExplosionPool.CheckOutExplosion(hitType, HIT_EFFECT_SECONDS) is { } effect)
        {
            effect.Position = Node.Position;
            effect.SetActive(true);
        }
        return 0;
    }

    /// <summary>The unit may go at once: whatever stays in sight is a copy.</summary>
    public float OnDestroyed(bool isInstant)
    {
        LeaveWrecks(isInstant);
        return 0;
    }

    public Node GetRootTransform() => Node;

    public virtual void SetStatic() { }

    public virtual float GetYAnchorRotation() => HeadingNode.EulerAngles.Y;

    public virtual void SetYAnchorRotation(float yRotation) => HeadingNode.SetYaw(yRotation);

    /// <summary>Plays the attack and returns the seconds until its hit lands.</summary>
    protected virtual float Attack(Strike strike) => 0;

    protected virtual void LeaveWrecks(bool isInstant) { }

    /// <summary>Sets a node's rotation at once, which takes no time.</summary>
    protected static float Snap(Node node, Quaternion rotation)
    {
        node.Rotation = rotation;
        return 0;
    }

    protected static bool IsSharp(float angle) => angle > SHARP_TURN - ROUNDING;

    protected static float WaitBeforeSettingOff(float angle, float speed) => IsSharp(angle) ? angle / speed : 0;

    /// <summary>Starts a sequence in place of the one that a handle holds.</summary>
    protected void Restart(ref Sequence? handle, IEnumerable<Wait> steps)
    {
        handle?.Stop();
        handle = Run(steps);
    }

    /// <summary>Leaves a copy of a part where the part stands, to dissolve and remove itself.</summary>
    protected Node LeaveWreck(Node part, float seconds, float darkness = Fadeable.USUAL_DARKNESS, bool sinks = false)
    {
        var wreck = part.Copy();
        new Pose(part.Position, part.Rotation, part.WorldScale).ApplyTo(wreck);
        wreck.Add(new Fadeable { dissolveMaterial = dissolveMaterial }).StartFadeOut(seconds, 0, darkness, doesDestroy: true);
        if (sinks)
            wreck.Add(new SinkingDestruction()).StartSinkingDestruction(SINKING_SECONDS, delay: 0);
        return wreck;
    }

    /// <summary>Leaves a short-lived copy of the whole model, with its effects switched off.</summary>
    protected Node LeaveSilentCopy()
    {
        var wreck = LeaveWreck(Node, SHORT_FADE);
        wreck.LocalScale = Node.LocalScale;
        foreach (var effect in wreck.GetAll<VisualEffect>())
            effect.Enabled = false;
        return wreck;
    }

    /// <summary>All that some animator wants to know of an attack.</summary>
    protected readonly record struct Strike(bool IsInstant, Vector3 Target, bool Dies, string? Nationality);
}
