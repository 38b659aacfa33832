namespace Salient.Engine;

/// <summary>Throws particles from its node, turned as the node is. They vanish when the node is hidden or removed.</summary>
public abstract class ParticleSource : Component
{
    ParticleCloud? cloud;

    /// <summary>Multiplies every length of the particles' styles. The node's own scale plays no part.</summary>
    public float Scale { get; set; } = 1;

    /// <summary>The particles as they would be drawn now.</summary>
    public ReadOnlySpan<ParticleQuad> Quads => cloud == null ? [] : cloud.Quads;

    private protected void Throw(ParticleStyle style, Vector3 position, float secondsAgo = 0)
    {
        if (!IsRunning)
            return;

        cloud ??= Node.Add(new ParticleCloud());
        cloud.Throw(style, position, Node.Rotation, Scale, Time.GameSeconds - secondsAgo);
    }
}
