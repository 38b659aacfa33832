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
    public bool Fill(Sighted sighted, Camera camera, in Frustum frustum, SpriteAtlas atlas)
    {
        quads.Clear();
        keys.Clear();
        order.Clear();
        (eye, forward, OnTopCount) = (camera.Node.Position, camera.Node.Forward, 0);

        var complete = true;
        foreach (var slot in CollectionsMarshal.AsSpan(sighted.Sprites))
            complete &= AddSprite(slot, atlas);
        foreach (var system in sighted.Particles)
            complete &= AddParticles(system.Quads, camera.Node, frustum, atlas);

        keys.Span.Sort(order.Span);
        return complete;
    }

    bool AddSprite(SpriteSlot slot, SpriteAtlas atlas)
    {
        var sprite = slot.renderer;
        if (!atlas.Hold(sprite.Sprite!, ref slot.entry))
            return false;

        OnTopCount += sprite.AlwaysOnTop ? 1 : 0;
        Add(slot.quad, slot.entry!, Key(sprite.AlwaysOnTop ? Stage.OnTop : Stage.InWorld, sprite.SortingOrder, slot.center, slot.age));
        return true;
    }

    bool AddParticles(ReadOnlySpan<ParticleQuad> particles, Node viewer, in Frustum frustum, SpriteAtlas atlas)
    {
        var (right, up) = (viewer.Right, viewer.Up);
        foreach (ref readonly var particle in particles)
        {
            AtlasEntry? entry = null;
            if (!frustum.Touches(particle.Position, particle.Size))
                continue;
            if (!atlas.Hold(particle.Sprite, ref entry))
                return false;

            var (sin, cos) = MathF.SinCos(particle.Roll * Mathf.DEG_TO_RAD);
            var (center, size) = PulledForward(particle);
            var across = (right * cos + up * sin) * size;
            var upward = (up * cos - right * sin) * size;
            var tint = particle.Color.Shade(particle.Color.A).WithAlpha(particle.Color.A * (1 - particle.Glow));
            var quad = new SpriteQuad(center - (across + upward) / 2, across, upward, tint.Packed, Fill: 1);
            Add(quad, entry!, Key(Stage.Particles, 0, center, (uint)Count));
        }

        return true;
    }

    /// <summary>
    /// A particle stands for a ball, so it is drawn at the ball's near side, looking no larger. At its middle the ground would
    /// cut a straight edge into it.
    /// </summary>
    (Vector3 Center, float Size) PulledForward(in ParticleQuad particle)
    {
        var share = Math.Max(1 - particle.Size / 2 / Vector3.Distance(eye, particle.Position), 0.5f);
        return (Vector3.Lerp(eye, particle.Position, share), particle.Size * share);
    }

    void Add(in SpriteQuad quad, AtlasEntry entry, ulong key)
    {
        order.Add() = Count;
        keys.Add() = key;
        quads.Add() = (quad, entry);
    }

    ulong Key(Stage stage, int sortingOrder, Vector3 position, uint age)
    {
        var distance = (int)(Vector3.Dot(position - eye, forward) * NEARNESS_STEPS_PER_UNIT + 0.5f);
        var key = Append((ulong)stage, sortingOrder + (1 << (ORDER_BITS - 1)), ORDER_BITS);
        key = Append(key, (1 << NEARNESS_BITS) - distance, NEARNESS_BITS);
        return Append(key, (int)(age % (1 << AGE_BITS)), AGE_BITS);
    }

    static ulong Append(ulong key, int value, int bits) => key << bits | (uint)Math.Clamp(value, 0, (1 << bits) - 1);
}
