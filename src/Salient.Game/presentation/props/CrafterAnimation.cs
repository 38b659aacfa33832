/*
 * Drives a state machine and smoke emitters through a repeating cycle. Work looks at the machine's
 * current state to choose the next phase, and Switch sends the matching trigger and sets the
 * emission rate of the emitters, so that animation and smoke change together.
 */
namespace Salient.Game.Presentation;

/// <summary>A workshop that works and rests in turn, and smokes while it works.</summary>
public sealed class CrafterAnimation : Component
{
    public const string START_CRAFT = "StartCraft";
    public const string END_CRAFT = "EndCraft";
    public const string IDLE = "CrafterIdle";

    const float WORK_SECONDS = 10;
    const float REST_SECONDS = 2;
    const float WORKING_EMISSION = 15;

    public StateMachine? animator;
    public List<ParticleEmitter> particleSystems = [];

    public void StartCrafting() => Switch(START_CRAFT, WORKING_EMISSION);

    public void EndCrafting() => Switch(END_CRAFT, 0);

    protected override void OnEnable() => Run(Work());

    protected override void OnStart()
    {
        animator ??= Node.Get<StateMachine>();
        if (animator is null)
            Log.Error("Animator component not found on the Crafter Animator.");
        Run(Work());
    }

    IEnumerable<Wait> Work()
    {
        // Without an animator the loop ends at once, and the emitters keep the rate they had.
        while (animator is not null)
        {
            bool idle = animator.IsInState(IDLE);
            if (idle)
                StartCrafting();
            else
                EndCrafting();
            // Uses the state read before the trigger was sent: 10 seconds after starting work, 2
            // after ending it.
            yield return Wait.Seconds(idle ? WORK_SECONDS : REST_SECONDS);
        }
    }

    void Switch(string trigger, float emissionRate)
    {
        animator?.SetTrigger(trigger);
        foreach (var emitter in particleSystems)
            emitter.EmissionRate = emissionRate;
    }
}
