namespace Salient.Game.Presentation;

/// <summary>Starts pump jacks at random moments and speeds, so that an oil field does not nod in step.</summary>
public sealed class PumpJackScript : Component
{
    const float LONGEST_DELAY = 4;

    public List<StateMachine?> animators = [];

    protected override void OnStart()
    {
        foreach (var jack in animators.OfType<StateMachine>())
            Run(StartLate(jack));
    }

    static IEnumerable<Wait> StartLate(StateMachine jack)
    {
        jack.Speed = 0;
        yield return Wait.Seconds(Rng.Effects.Range(0, LONGEST_DELAY));
        jack.Speed = Rng.Effects.Range(0.9f, 1.1f);
    }
}
