using System.Runtime.InteropServices;

namespace Salient.Desktop;

/// <summary>Puts the sprites and particles in view in the order in which they are blended.</summary>
sealed class SpriteQueue
{
    // A sort key holds, from its highest bits down: the stage, the sorting order, the nearness and the age.
    const int AGE_BITS = 24;
    const int NEARNESS_BITS = 20;
    const int ORDER_BITS = 18;
    const float NEARNESS_STEPS_PER_UNIT = 256;

    /// <summary>How far a particle is drawn in front of its place, as a share of its size.</summary>
    const float PARTICLE_PULL = 0.5f;

    readonly GrowingBuffer<(SpriteQuad Quad, AtlasEntry Entry)> quads = new();
    readonly GrowingBuffer<ulong> keys = new();
    readonly GrowingBuffer<int> order = new();
    Vector3 eye;
    Vector3 forward;

    enum Stage : ulong
    {
        InWorld,
        Particles,
        OnTop,
    }

    public int Count => quads.Count;

    /// <summary>How many at the end of the queue are drawn over everything.</summary>
    public int OnTopCount { get; private set; }

    public ref (SpriteQuad Quad, AtlasEntry Entry) this[int index] => ref quads.Span[order.Span[index]];

    /// <summary>False when some were left out because the atlas had no room for them.</summary>
    public bool Fill(Sighted sighted, in View view, SpriteAtlas atlas)
    {
        quads.Clear();
        keys.Clear();
        order.Clear();
        (eye, forward, OnTopCount) = (view.Viewer.Position, view.Viewer.Forward, 0);

        var complete = true;
        foreach (var slot in CollectionsMarshal.AsSpan(sighted.Sprites))
            complete &= AddSprite(slot, view, atlas);
        foreach (var system in sighted.Particles)
            complete &= AddParticles(system.Quads, view, atlas);

        keys.Span.Sort(order.Span);
        return complete;
    }

    bool AddSprite(SpriteSlot slot, in View view, SpriteAtlas atlas)
    {
        var (sprite, distance) = (slot.renderer, DistanceTo(slot.center));
        var scale = (sprite.AlwaysOnTop ? view.LabelFocalLength : view.FocalLength) / distance;
        if (atlas.Find(sprite.Sprite!, slot.area * scale * scale, ref slot.entries) is not { } entry)
            return false;

        OnTopCount += sprite.AlwaysOnTop ? 1 : 0;
        Add(slot.quad, entry, Key(sprite.AlwaysOnTop ? Stage.OnTop : Stage.InWorld, sprite.SortingOrder, distance, slot.age));
        return true;
    }

    bool AddParticles(ReadOnlySpan<ParticleQuad> particles, in View view, SpriteAtlas atlas)
    {
        var (right, up) = (view.Viewer.Right, view.Viewer.Up);
        foreach (ref readonly var particle in particles)
        {
            if (!view.Frustum.Touches(particle.Position, particle.Size))
                continue;

            var distance = DistanceTo(particle.Position);
            AtlasEntry?[]? entries = null;
            var pixelsAcross = particle.Size * view.FocalLength / distance;
            if (atlas.Find(particle.Sprite, pixelsAcross * pixelsAcross, ref entries) is not { } entry)
                return false;

            // A square that faces the camera dips into the ground, which would cut it off in a straight line.
            // Nearer and smaller by the same share, it looks the same and stays clear.
            var nearer = MathF.Max(1 - PARTICLE_PULL * particle.Size / distance, 0.5f);
            var (center, size) = (Vector3.Lerp(eye, particle.Position, nearer), particle.Size * nearer);

            var (sin, cos) = MathF.SinCos(particle.Roll * Mathf.DEG_TO_RAD);
            var across = (right * cos + up * sin) * size;
            var upward = (up * cos - right * sin) * size;
            var tint = particle.Color.Shade(particle.Color.A).WithAlpha(particle.Color.A * (1 - particle.Glow));
            var quad = new SpriteQuad(center - (across + upward) / 2, across, upward, tint.Packed, Fill: 1);
            Add(quad, entry, Key(Stage.Particles, 0, distance, (uint)Count));
        }

        return true;
    }

    float DistanceTo(Vector3 position) => Vector3.Dot(position - eye, forward);

    void Add(in SpriteQuad quad, AtlasEntry entry, ulong key)
    {
        order.Add() = Count;
        keys.Add() = key;
        quads.Add() = (quad, entry);
    }

    static ulong Key(Stage stage, int sortingOrder, float distance, uint age)
    {
        var key = Append((ulong)stage, sortingOrder + (1 << (ORDER_BITS - 1)), ORDER_BITS);
        key = Append(key, (1 << NEARNESS_BITS) - (int)(distance * NEARNESS_STEPS_PER_UNIT + 0.5f), NEARNESS_BITS);
        return Append(key, (int)(age % (1 << AGE_BITS)), AGE_BITS);
    }

    static ulong Append(ulong key, int value, int bits) => key << bits | (uint)Math.Clamp(value, 0, (1 << bits) - 1);
}
