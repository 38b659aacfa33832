namespace Salient.Engine;

/// <summary>A steady stream of particles, such as a chimney's smoke.</summary>
public sealed class ParticleEmitter : ParticleSource
{
    // Starting anywhere keeps the chimneys of a town from puffing in step.
    float due = Rng.Effects.Value;

    public required ParticleStyle Style { get; init; }

    /// <summary>Particles per second of game time.</summary>
    public float EmissionRate { get; set; }

    protected internal override void OnFrame()
    {
        for (due += EmissionRate * Time.Delta; due >= 1; due--)
            Throw(Style, Node.Position, secondsAgo: (due - 1) / EmissionRate);
    }

    protected internal override Component CopyFor(Func<Node, Node> twinOf) =>
        new ParticleEmitter { Style = Style, EmissionRate = EmissionRate, Scale = Scale };
}
