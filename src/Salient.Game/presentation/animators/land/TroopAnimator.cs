namespace Salient.Game.Presentation;

/// <summary>An infantry squad of skinned soldiers, who turn, walk, fire and fall, and are baked when they come to rest.</summary>
public sealed class TroopAnimator : UnitAnimator
{
    public const string WALK = "Walk";
    public const string DEATH = "Death";
    public const string IDLE_STATE = "Idle1";

    const float LONGEST_STEP_OFFSET = 0.1f;
    const float LONGEST_FIRE_OFFSET = 0.04f;
    const int FRAMES_TO_SETTLE = 8;

    /// <summary>The soldiers. The first stands for the squad's heading, unless the squad turns as a whole.</summary>
    public List<Node> troops = [];

    /// <summary>One for each soldier, in the same order; so are the skins and the triggers.</summary>
    public List<StateMachine> animators = [];

    public List<SkinnedMeshRenderer> soldierSkins = [];
    public float rotationSpeed = 120;

    /// <summary>Degrees added to every heading toward a target.</summary>
    public float angleOffsetDeg;

    /// <summary>The soldiers' common parent.</summary>
    public Node? anchor;

    /// <summary>Whether the anchor turns, and not each soldier on the spot.</summary>
    public bool rotateAll;

    public List<string> idleTriggers = [];
    public List<string> fireTriggers = [];
    public List<VisualEffect> optionalMuzzleVFX = [];
    public float muzzleVFXDuration = 0.1f;
    public float muzzleVFXDelay = 0.1f;

    /// <summary>Bursts per second.</summary>
    public float muzzleRate = 25;

    /// <summary>Seconds until the hit lands.</summary>
    public float customAttackDuration = 0.7f;

    /// <summary>Seconds from the last fire trigger to the idle triggers.</summary>
    public float customAttackAnimationDuration = 0.5f;

    Sequence? startMovementCoroutine;
    Sequence? stopMovementCoroutine;
    Sequence? attackCoroutine;
    Sequence? toggleOffCoroutine;
    Sequence? turnSequence;

    /// <summary>The nodes that a turn moves. The first of them gives the heading.</summary>
    List<Node> Turning => rotateAll ? [anchor!] : troops;

    public override void StartMovement(float delay = 0) => Restart(ref startMovementCoroutine, StartDelayedMovement(delay));

    public override void StopMovement(float delay = 0) => Restart(ref stopMovementCoroutine, StopDelayedMovement(delay));

    public override float AttackRotation(Vector3 targetPosition, bool isInstant) => MoveRotation(targetPosition, isInstant);

    public override float MoveRotation(Vector3 targetPosition, bool isInstant)
    {
        if (Turning is not [var leader, ..] turning)
            return 0;

        var goal = Rotations.Yaw(angleOffsetDeg) * leader.HeadingTo(targetPosition);
        if (isInstant)
        {
            turning.ForEach(node => Snap(node, goal));
            return 0;
        }

        if (troops.Count == 0)
            return 0;

        var angle = leader.AngleTo(goal);
        Restart(ref turnSequence, TurnTogether(turning, goal));
        return WaitBeforeSettingOff(angle, rotationSpeed);
    }

    public override void SetStatic() => Run(WaitForStatic());

    public override float GetYAnchorRotation() => Turning.FirstOrDefault()?.EulerAngles.Y ?? 0;

    public override void SetYAnchorRotation(float yRotation) => Turning.ForEach(node => node.SetYaw(yRotation));

    protected override void OnCreate() => Run(HideForFirstFrame());

    protected override float Attack(Strike strike)
    {
        if (!strike.IsInstant)
            Restart(ref attackCoroutine, AttackSequence());
        return customAttackDuration;
    }

    protected override void LeaveWrecks(bool isInstant)
    {
        if (isInstant)
            return;

        var fallen = LeaveSilentCopy();
        fallen.Add(new TroopAnimator { soldierSkins = [.. fallen.GetAll<SkinnedMeshRenderer>()] });
        foreach (var soldier in fallen.GetAll<StateMachine>())
            Order(soldier, DEATH);
    }

    static void Order(StateMachine soldier, string trigger)
    {
        soldier.Enabled = true;
        soldier.SetTrigger(trigger);
    }

    // A squad built in fog is switched off at once, which ends this sequence: its soldiers must not stay hidden for good.
    IEnumerable<Wait> HideForFirstFrame()
    {
        soldierSkins.ForEach(skin => skin.Enabled = false);
        try
        {
            yield return Wait.NextFrame;
        }
        finally
        {
            soldierSkins.ForEach(skin => skin.Enabled = true);
        }
    }

    IEnumerable<Wait> TurnTogether(List<Node> turning, Quaternion goal)
    {
        while (turning[0].AngleTo(goal) > Motions.ON_TARGET)
        {
            foreach (var node in turning)
                node.StepToward(goal, rotationSpeed);
            yield return Wait.NextFrame;
        }
    }

    IEnumerable<Wait> StartDelayedMovement(float delay)
    {
        yield return Wait.Seconds(delay);
        foreach (var soldier in animators)
        {
            Order(soldier, WALK);
            yield return Wait.Seconds(Rng.Effects.Range(0, LONGEST_STEP_OFFSET));
        }
    }

    IEnumerable<Wait> StopDelayedMovement(float delay)
    {
        yield return Wait.Seconds(delay);
        StandEasy();
    }

    IEnumerable<Wait> AttackSequence()
    {
        for (var i = 0; i < animators.Count; i++)
        {
            Order(animators[i], fireTriggers[i]);
            yield return Wait.Seconds(Rng.Effects.Range(0, LONGEST_FIRE_OFFSET));
        }

        yield return Wait.Seconds(customAttackAnimationDuration);
        StandEasy();
        if (optionalMuzzleVFX.Count == 0)
            yield break;

        yield return Wait.Seconds(muzzleVFXDelay);
        for (var remaining = muzzleVFXDuration; remaining > 0; remaining -= 1 / muzzleRate)
        {
            optionalMuzzleVFX.ForEach(muzzle => muzzle.SendEvent(FIRE));
            yield return Wait.Seconds(1 / muzzleRate);
        }
    }

    void StandEasy()
    {
        for (var i = 0; i < animators.Count; i++)
            animators[i].SetTrigger(idleTriggers[i]);
        toggleOffCoroutine ??= Run(ToggleOffAnimators());
    }

    IEnumerable<Wait> ToggleOffAnimators()
    {
        yield return Wait.Until(() => attackCoroutine is not { IsDone: false }
            && stopMovementCoroutine is not { IsDone: false }
            && animators.TrueForAll(static soldier => soldier.IsInState(IDLE_STATE) && !soldier.IsBlending));
        animators.ForEach(soldier => soldier.Enabled = false);
    }

    IEnumerable<Wait> WaitForStatic()
    {
        animators.ForEach(soldier => soldier.Evaluate(0));
        yield return Wait.EndOfFrame;
        for (var frame = 0; frame < FRAMES_TO_SETTLE; frame++)
            yield return Wait.NextFrame;
        yield return Wait.EndOfFrame;
        TroopBaker.BakeAndReplaceWSkins(Node, applyScale: true);
    }
}
