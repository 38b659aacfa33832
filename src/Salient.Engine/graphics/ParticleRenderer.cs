namespace Salient.Engine;

/// <summary>One square that faces the camera, placed in world space.</summary>
/// <param name="Roll">Degrees about the line of sight.</param>
/// <param name="Glow">0 covers what lies behind it, like smoke; 1 adds its light to it, like fire.</param>
public readonly record struct ParticleQuad(Sprite Sprite, Vector3 Position, float Size, float Roll, Color Color, float Glow);

/// <summary>A drawable whose picture is a list of particles, read anew in every drawn frame.</summary>
public abstract class ParticleRenderer : Drawable
{
    public abstract ReadOnlySpan<ParticleQuad> Quads { get; }
}
