/*
 * Counts and places the quads of particle emitters and event-driven effects as a headless host
 * steps time. All tests share one short-lived style and one turned node, to which each adds its
 * own emitter or effect. Expected counts come from rate times lifetime, plus the trail pieces not
 * yet faded.
 */
namespace Salient.Engine.Tests;

public sealed class ParticleTests : IDisposable
{
    static readonly ParticleStyle dot = new(new Sprite("Dot", 1, 1, _ => { })) { Life = 1, Speed = 2 };

    /// <summary>
    /// An eighth of a second is exact in binary, so the times used here are whole numbers of frames
    /// without rounding drift.
    /// </summary>
    readonly HeadlessHost host = new() { FrameSeconds = 0.125f };
    /// <summary>
    /// The yaw of 90 turns the throwing direction to +X, which the position check of the effect
    /// test reads.
    /// </summary>
    readonly Node node = new("Source") { EulerAngles = new Vector3(0, 90, 0) };

    public void Dispose() => host.Dispose();

    [Fact]
    public void An_emitter_keeps_its_rate_and_falls_silent_at_zero()
    {
        var emitter = node.Add(new ParticleEmitter { Style = dot, EmissionRate = 15 });
        host.StepSeconds(3);
        Assert.Equal(15, emitter.Quads.Length);

        emitter.EmissionRate = 0;
        // This outlasts the life of 1 second, so the last puff is gone as well.
        host.StepSeconds(1.25f);
        Assert.False(node.Get<ParticleRenderer>()!.IsRunning);
    }

    [Fact]
    public void An_emitter_that_comes_into_sight_shows_the_stream_it_would_have_thrown_meanwhile()
    {
        var camera = new Node("Camera") { Position = new Vector3(0, 15, -10) }.Add(new Camera());
        camera.Node.LookAt(Vector3.Zero);
        node.Position = new Vector3(900, 0, 0);
        var emitter = node.Add(new ParticleEmitter { Style = dot, EmissionRate = 15, StepsOnlyInSight = true });
        host.StepSeconds(3);
        Assert.Equal(0, emitter.Quads.Length);

        camera.Node.Position = new Vector3(900, 15, -10);
        host.Step();
        // A stream started only now would hold about 2 puffs after one frame (15 * 0.125); a full
        // one holds 15, give or take one at the ends.
        Assert.InRange(emitter.Quads.Length, 14, 16);
    }

    [Fact]
    public void A_cloud_that_nobody_draws_keeps_only_what_could_still_be_seen_and_shows_it_when_drawn()
    {
        var trailed = dot with { Trail = (dot with { Life = 0.5f }, 2) };
        var emitter = node.Add(new ParticleEmitter { Style = trailed, EmissionRate = 8 });
        host.StepSeconds(60);
        var cloud = (ParticleCloud)node.Get<ParticleRenderer>()!;
        // A puff matters for its 1 second of life plus the 0.5 its last trail piece may linger: 12
        // at this rate, and one to spare, out of 480 thrown.
        Assert.InRange(cloud.Held, 1, 8 * 1.5f + 1);

        // Each puff that is still in the air shows with the piece of its trail that has already been left and not yet faded.
        Assert.Equal(8 + 8, emitter.Quads.Length);
    }

    [Fact]
    public void An_effect_throws_along_its_node_on_its_own_events_until_it_is_stopped()
    {
        var effect = node.Add(new VisualEffect { Scale = 3 }.On("Fire", new Burst(dot), new Burst(dot, 5, Delay: 0.5f)));
        effect.SendEvent("Other");
        effect.SendEvent("Fire");
        host.StepSeconds(0.25f);
        // Stopping at 0.25 cancels the five puffs due at 0.5, while the one in the air flies on:
        // speed 2 * 0.5 seconds * scale 3 = 3.
        effect.Stop();
        host.StepSeconds(0.25f);

        Assert.Equal(3, Assert.Single(effect.Quads.ToArray()).Position.X, 0.001f);
    }

    [Fact]
    public void An_effect_starts_afresh_each_time_it_is_shown()
    {
        var effect = node.Add(new VisualEffect().On(VisualEffect.PLAY, new Burst(dot with { Trail = (dot, 4) })));
        host.StepSeconds(0.5f);
        // The puff and the pieces left at 0, 0.25 and 0.5 seconds make 4; a fresh start has the
        // puff and its first piece.
        Assert.Equal(4, effect.Quads.Length);

        node.SetActive(false);
        node.SetActive(true);
        Assert.Equal(2, effect.Quads.Length);
    }
}
