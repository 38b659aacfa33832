namespace Salient.Game.Menu;

/// <summary>One crate. At rest it is out of sight; it falls to the ground, and there it can burst open.</summary>
public sealed class CrateAnimator : Component
{
    const string IDLE = "Idle", FALL = "Fall", OPEN = "Open";

    public required StateMachine crateAnimator;

    public bool IsAtRest => crateAnimator.IsInState(IDLE);

    public void FallCrate() => Enter(FALL);

    public void OpenCrate() => Enter(OPEN);

    public void RemoveCrate() => Enter(IDLE);

    void Enter(string trigger)
    {
        crateAnimator.SetTrigger(trigger);
        crateAnimator.Evaluate(0);
        Node.Get<VisualEffect>()?.SendEvent(trigger);
    }
}
