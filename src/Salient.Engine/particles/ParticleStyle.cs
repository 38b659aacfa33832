namespace Salient.Engine;

/// <summary>The bounds between which each particle draws its own value.</summary>
public readonly record struct Spread(float Least, float Most)
{
    public static implicit operator Spread(float exactly) => new(exactly, exactly);
    public static implicit operator Spread((float Least, float Most) bounds) => new(bounds.Least, bounds.Most);

    public float Draw() => Rng.Effects.Range(Least, Most);
}

/// <summary>How one kind of particle is thrown and how it looks. Curves run over its life, from 0 to 1.</summary>
public sealed record ParticleStyle(Sprite Sprite)
{
    public Spread Life { get; init; } = 1;
    public Spread Size { get; init; } = 0.2f;
    public Spread Speed { get; init; }

    /// <summary>The axis of the throw, in the frame of the node that throws.</summary>
    public Vector3 Direction { get; init; } = Vector3.UnitZ;

    /// <summary>Degrees off the axis: up to 180 is a ball, exactly 90 a flat ring.</summary>
    public Spread Angle { get; init; }

    /// <summary>Where the particles start, in the frame of the node that throws.</summary>
    public Vector3 Offset { get; init; }

    /// <summary>How far along its way a particle already is when it appears.</summary>
    public Spread Radius { get; init; }

    /// <summary>How quickly the throw dies away: a particle gets no farther than speed over drag.</summary>
    public float Drag { get; init; }

    /// <summary>A steady world velocity on top of the throw: wind and rising heat.</summary>
    public Vector3 Drift { get; init; }

    public float Gravity { get; init; }

    /// <summary>Degrees about the line of sight at birth.</summary>
    public Spread Roll { get; init; }

    /// <summary>Degrees per second about the line of sight.</summary>
    public Spread Spin { get; init; }

    public Curve Growth { get; init; } = 1;
    public Gradient Color { get; init; } = Engine.Color.White;

    /// <summary>Multiplies the colour, so that the puffs of one cloud can be told apart.</summary>
    public Spread Brightness { get; init; } = 1;

    /// <summary>0 covers like smoke, 1 adds light like fire.</summary>
    public Curve Glow { get; init; } = 0;

    /// <summary>What each particle leaves behind it, evenly spread over its life.</summary>
    public (ParticleStyle Style, int Count)? Trail { get; init; }
}
