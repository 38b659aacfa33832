namespace Salient.Engine.Tests;

public sealed class SequenceTests : IDisposable
{
    readonly HeadlessHost host = new() { FrameSeconds = 0.25f };
    readonly Component owner = new Node("Owner").Add(new Owner());
    readonly List<string> trace = [];

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_sequence_starts_at_once_and_each_wait_ends_in_its_own_frame()
    {
        Time.Scale = 2;
        var task = new TaskCompletionSource();
        owner.Run(Steps("a", Wait.NextFrame, Wait.EndOfFrame));
        owner.Run(Steps("game", Wait.Seconds(1)));
        owner.Run(Steps("real", Wait.RealSeconds(1)));
        owner.Run(Steps("task", Wait.For(task.Task)));
        trace.Clear();

        host.Step(2);
        task.SetResult();
        host.Step(2);

        Assert.Equal(["a@1", "a@1", "game@2", "task@3", "real@4"], trace);
    }

    [Fact]
    public void A_follower_goes_on_in_the_frame_in_which_its_leader_ends_or_fails()
    {
        owner.Run(Steps("follower", Wait.For(owner.Run(Failing()))));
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
}
