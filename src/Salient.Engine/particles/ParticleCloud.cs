/*
 * Turns throws into quads in two stages. Throw only queues a Pending; reading Quads releases the
 * queue into particles, which draw their random values then, and works out a quad for each one
 * alive at Time.GameSeconds. OnFrame drops what has run out, released or queued, and clears
 * Enabled once both lists are empty, until the next Throw sets it. A released particle's path
 * doesn't depend on how often Quads is read.
 */
using System.Runtime.InteropServices;

namespace Salient.Engine;

/// <summary>
/// The living particles of one source, in world space. A particle's place follows from its age alone, so nothing is simulated
/// for a cloud that nobody draws: a throw is only dated and placed until the cloud is drawn, and one that has died unseen by
/// then costs nothing more. An empty cloud switches itself off.
/// </summary>
sealed class ParticleCloud : ParticleRenderer
{
    readonly List<Particle> particles = [];
    readonly Queue<Pending> pending = new();
    readonly List<ParticleQuad> quads = [];

    public override ReadOnlySpan<ParticleQuad> Quads
    {
        get
        {
            ThrowPending();
            quads.Clear();
            foreach (ref readonly var particle in CollectionsMarshal.AsSpan(particles))
            {
                var age = (float)(Time.GameSeconds - particle.Birth);
                // A trail particle is released along with its parent but born later, so its age
                // can be negative until its turn comes.
                if (age >= 0 && age < particle.Life)
                    quads.Add(particle.QuadAt(age));
            }
            // The span looks into the shared list, which the next read clears and refills, so use
            // it before then.
            return CollectionsMarshal.AsSpan(quads);
        }
    }

    /// <summary>The particles kept, thrown or not yet.</summary>
    internal int Held => particles.Count + pending.Count;

    public void Throw(ParticleStyle style, Vector3 source, Quaternion frame, float scale, double birth)
    {
        Enabled = true;
        pending.Enqueue(new Pending(style, source, frame, scale, birth));
    }

    protected internal override void OnFrame()
    {
        particles.RemoveAll(static particle => Time.GameSeconds >= particle.Birth + particle.Life);
        // Only the head is checked: a finished throw behind a longer-lived one stays queued, and
        // ThrowPending skips it.
        while (pending.TryPeek(out var next) && next.IsOver)
            pending.Dequeue();
        Enabled = particles.Count > 0 || pending.Count > 0;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        particles.Clear();
        pending.Clear();
    }

    /// <summary>The longest that a particle of the style, or anything that it leaves behind, can be seen.</summary>
    internal static float LongestLife(ParticleStyle style) =>
        Math.Max(style.Life.Least, style.Life.Most) + (style.Trail is var (trail, _) ? LongestLife(trail) : 0);

    void ThrowPending()
    {
        while (pending.TryDequeue(out var next))
        {
            if (!next.IsOver)
                Release(next.Style, next.Source, next.Frame, next.Scale, next.Birth);
        }
    }

    void Release(ParticleStyle style, Vector3 source, Quaternion frame, float scale, double birth)
    {
        var way = Vector3.Transform(DrawDirection(style), frame) * scale;
        var origin = source + Vector3.Transform(style.Offset, frame) * scale + way * style.Radius.Draw();
        var particle = new Particle(style, birth, origin, way * style.Speed.Draw(), scale);
        particles.Add(particle);
        if (style.Trail is not var (trail, count))
            return;

        for (var i = 0; i < count; i++)
        {
            // With a life of 2 and a count of 4 the ages are 0, 0.5, 1 and 1.5.
            var age = particle.Life * i / count;
            Release(trail, particle.PositionAt(age), frame, scale, birth + age);
        }
    }

    static Vector3 DrawDirection(ParticleStyle style)
    {
        // The right-hand turn applies first: Yaw tilts the z axis by the drawn angle, then the
        // random turn swings it around the cone.
        var offAxis = Rotations.AngleAxis(Rng.Effects.Range(0f, 360f), Vector3.UnitZ) * Rotations.Yaw(style.Angle.Draw());
        return Vector3.Transform(Vector3.UnitZ, Rotations.Look(style.Direction) * offAxis);
    }

    readonly record struct Pending(ParticleStyle Style, Vector3 Source, Quaternion Frame, float Scale, double Birth)
    {
        /// <summary>
        /// LongestLife is an upper bound, so nothing that could still show is dropped: a life up to
        /// 2 with a trail up to 3 keeps a throw for 5 seconds.
        /// </summary>
        public bool IsOver => Time.GameSeconds >= Birth + LongestLife(Style);
    }

    readonly struct Particle(ParticleStyle style, double birth, Vector3 origin, Vector3 velocity, float scale)
    {
        readonly float size = style.Size.Draw();
        readonly float roll = style.Roll.Draw();
        readonly float spin = style.Spin.Draw();
        readonly float brightness = style.Brightness.Draw();

        public double Birth { get; } = birth;
        public float Life { get; } = style.Life.Draw();

        public Vector3 PositionAt(float age)
        {
            // Drag makes the speed decay exponentially: at drag 2 the factor nears 0.5, so a speed
            // of 6 covers at most 3. Zero drag can't be divided by, hence the plain age.
            var coasted = style.Drag > 0 ? (1 - MathF.Exp(-style.Drag * age)) / style.Drag : age;
            var fall = Vector3.UnitY * (style.Gravity * age * age / 2);
            return origin + velocity * coasted + (style.Drift * age - fall) * scale;
        }

        public ParticleQuad QuadAt(float age)
        {
            var lived = age / Life;
            var color = style.Color.Evaluate(lived).Shade(brightness);
            var width = size * scale * style.Growth.Evaluate(lived);
            return new ParticleQuad(style.Sprite, PositionAt(age), width, roll + spin * age, color, style.Glow.Evaluate(lived));
        }
    }
}
