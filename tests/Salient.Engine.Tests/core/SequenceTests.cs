/*
 * Tests sequences, iterators of Wait values that a component runs across frames. Steps records its
 * name and the frame number at the start and after each wait, so "a@1" means that a went on in
 * frame 1. Sequences run up to their first wait as soon as they are handed to Run, which is why
 * most tests clear the trace before stepping the host.
 */
namespace Salient.Engine.Tests;

public sealed class SequenceTests : IDisposable
{
    /// <summary>
    /// With quarter-second frames, one real second is four frames.
    /// </summary>
    readonly HeadlessHost host = new() { FrameSeconds = 0.25f };
    readonly Component owner = new Node("Owner").Add(new Owner());
    readonly List<string> trace = [];

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_sequence_starts_at_once_and_each_wait_ends_in_its_own_frame()
    {
        // At double speed a game second passes in two frames, so "game" goes on in frame 2 and
        // "real" in frame 4.
        Time.Scale = 2;
        var task = new TaskCompletionSource();
        owner.Run(Steps("a", Wait.NextFrame, Wait.EndOfFrame));
        owner.Run(Steps("game", Wait.Seconds(1)));
        owner.Run(Steps("real", Wait.RealSeconds(1)));
        owner.Run(Steps("task", Wait.For(task.Task)));
        trace.Clear();

        host.Step(2);
        // Completed between frames 2 and 3, so its follower is due in frame 3.
        task.SetResult();
        host.Step(2);

        Assert.Equal(["a@1", "a@1", "game@2", "task@3", "real@4"], trace);
    }

    /// <summary>What is laid out just before drawing sees the frame's last moves, whoever made them and in whatever order.</summary>
    [Fact]
    public void A_sequence_waiting_for_the_drawing_goes_on_after_every_step_of_the_frame_and_before_its_end()
    {
        // The second wait for drawing cannot end in the same frame, so it lasts until frame 2. The
        // end of that frame then follows, which gives two entries at 2.
        owner.Run(Steps("before drawing", Wait.BeforeDrawing, Wait.BeforeDrawing, Wait.EndOfFrame));
        new Node("Stepper").Add(new Stepper(trace));
        owner.Run(Steps("next frame", Wait.NextFrame, Wait.NextFrame));
        trace.Clear();

        host.Step(2);

        Assert.Equal(
            ["step@1", "next frame@1", "before drawing@1", "step@2", "next frame@2", "before drawing@2", "before drawing@2"],
            trace);
    }

    [Fact]
    public void A_follower_goes_on_in_the_frame_in_which_its_leader_ends_or_fails()
    {
        // The leader runs as a sequence of its own here, so its failure ends only itself and the
        // follower goes on.
        owner.Run(Steps("follower", Wait.For(owner.Run(Failing()))));
        // Here the failing steps are part of the caller, so the exception ends it too and "caller"
        // never appears again. Each of the two failures is logged once.
        owner.Run(Steps("caller", Wait.For(Failing())));
        trace.Clear();
        host.Step(3);

        Assert.Equal(["follower@1"], trace);
        Assert.Equal(2, host.Log.Errors.Count());
    }

    [Theory]
    [InlineData("stop")]
    [InlineData("switch off")]
    [InlineData("destroy")]
    public void A_sequence_ends_with_its_owner_and_cleans_up(string ending)
    {
        var sequence = owner.Run(Steps("outer", Wait.For(Guarded())));
        if (ending == "stop")
            sequence.Stop();
        else if (ending == "switch off")
            owner.Node.SetActive(false);
        else
            owner.Node.Destroy();
        // Eight frames make two seconds, well past the inner wait of one, so a sequence still
        // running would have added "finished".
        host.Step(8);

        Assert.True(sequence.IsDone);
        Assert.Equal(["outer@0", "cleaned up"], trace);
    }

    IEnumerable<Wait> Steps(string name, params Wait[] waits)
    {
        trace.Add($"{name}@{Time.FrameCount}");
        foreach (var wait in waits)
        {
            yield return wait;
            trace.Add($"{name}@{Time.FrameCount}");
        }
    }

    /// <summary>
    /// The finally block runs when the iterator is disposed of in the middle of its wait, so
    /// "cleaned up" without "finished" shows that ending the outer sequence also disposes of the
    /// inner one.
    /// </summary>
    IEnumerable<Wait> Guarded()
    {
        try
        {
            yield return Wait.Seconds(1);
            trace.Add("finished");
        }
        finally
        {
            trace.Add("cleaned up");
        }
    }

    static IEnumerable<Wait> Failing()
    {
        yield return Wait.NextFrame;
        throw new InvalidOperationException();
    }

    sealed class Owner : Component;

    sealed class Stepper(List<string> trace) : Component
    {
        protected internal override void OnFrame() => trace.Add($"step@{Time.FrameCount}");
    }
}
