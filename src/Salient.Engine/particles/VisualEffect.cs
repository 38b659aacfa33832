namespace Salient.Engine;

/// <summary>Some particles of one style, thrown after a delay, at once or evenly over a duration.</summary>
public sealed record Burst(ParticleStyle Style, int Count = 1, float Delay = 0, float Duration = 0);

/// <summary>Answers named events with bursts of particles. It costs nothing while it waits.</summary>
public sealed class VisualEffect : ParticleSource
{
    /// <summary>The event that an effect sends itself whenever it is switched on.</summary>
    public const string PLAY = "OnPlay";

    Dictionary<string, Burst[]> answers = [];

    public VisualEffect On(string eventName, params Burst[] bursts)
    {
        answers[eventName] = bursts;
        return this;
    }

    public void SendEvent(string eventName)
    {
        if (!IsRunning || !answers.TryGetValue(eventName, out var bursts))
            return;

        foreach (var burst in bursts)
            Run(Play(burst));
    }

    /// <summary>Throws no more particles for the events so far; those in the air live out their lives.</summary>
    public void Stop() => StopAllSequences();

    protected override void OnEnable() => SendEvent(PLAY);

    protected internal override Component CopyFor(Func<Node, Node> twinOf) =>
        new VisualEffect { answers = new(answers), Scale = Scale };

    // Each particle is dated and placed between two frames, so a trail is unbroken however slow they are.
    IEnumerable<Wait> Play(Burst burst)
    {
        var start = Time.GameSeconds + burst.Delay;
        var lastPosition = Node.Position;
        for (var thrown = 0; thrown < burst.Count;)
        {
            var overdue = (float)(Time.GameSeconds - start) - burst.Duration * thrown / burst.Count;
            if (overdue < 0)
            {
                lastPosition = Node.Position;
                yield return Wait.NextFrame;
                continue;
            }

            Throw(burst.Style, Mathf.Lerp(Node.Position, lastPosition, Mathf.InverseLerp(0, Time.Delta, overdue)), overdue);
            thrown++;
        }
    }
}
