namespace Salient.Engine;

/// <summary>A steady stream of particles, such as a chimney's smoke.</summary>
public sealed class ParticleEmitter : ParticleSource
{
    // Starting anywhere keeps the chimneys of a town from puffing in step.
    float due = Rng.Effects.Value;

    /// <summary>When it last threw, or began to run.</summary>
    double lastStep;

    public required ParticleStyle Style { get; init; }

    /// <summary>Particles per second of game time.</summary>
    public float EmissionRate { get; set; }

    protected internal override void OnFrame()
    {
        // One stepped only in sight makes up for the frames it rested, as far back as anything it threw could still be seen.
        var seconds = Math.Min((float)(Time.GameSeconds - lastStep), ParticleCloud.LongestLife(Style));
        lastStep = Time.GameSeconds;
        for (due += EmissionRate * seconds; due >= 1; due--)
            Throw(Style, Node.Position, secondsAgo: (due - 1) / EmissionRate);
    }

    protected override void OnEnable() => lastStep = Time.GameSeconds;

    protected internal override Component CopyFor(Func<Node, Node> twinOf) =>
        new ParticleEmitter { Style = Style, EmissionRate = EmissionRate, Scale = Scale };
}
