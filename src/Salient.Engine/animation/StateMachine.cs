namespace Salient.Engine;

/// <summary>
/// Plays the states of a graph on the nodes under its own, which are found by name. The poses they have when the machine is
/// added are their rest poses.
/// </summary>
public sealed class StateMachine : Component
{
    Joint[]? joints;
    AnimationClip state = null!;
    string? nextState;
    float stateTime;
    float blendTime;

    /// <summary>The game time up to which the clips have played, by the machine's own steps.</summary>
    double playedUntil;

    public required AnimationGraph Graph { get; init; }

    /// <summary>How fast the clips play; 0 freezes them.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>Whether the pose of the state before still shows.</summary>
    public bool IsBlending
    {
        get
        {
            CatchUp();
            return stateTime < blendTime;
        }
    }

    public bool IsInState(string name)
    {
        CatchUp();
        return state.Name == name;
    }

    /// <summary>Enters the state that the trigger leads to. The nodes follow with the next step.</summary>
    public void SetTrigger(string trigger)
    {
        CatchUp();
        if (Graph.Find(trigger, state) is { } transition)
            Enter(transition.State, transition.Then, transition.Blend);
        else
            Log.Warning($"{Node.Name} has no trigger {trigger} in state {state.Name}");
    }

    /// <summary>Lets some seconds pass and poses the nodes; with 0 they take the present pose.</summary>
    public void Evaluate(float seconds)
    {
        Advance(seconds);
        foreach (var joint in joints!)
        {
            var pose = joint.Rest.Then(state.Sample(joint.Name, stateTime));
            (IsBlending ? Pose.Blend(joint.Left, pose, Mathf.SmoothStep(stateTime / blendTime)) : pose).ApplyTo(joint.Node);
        }
    }

    protected override void OnCreate()
    {
        state ??= Graph.Start;
        joints ??= [.. Node.Hierarchy()
            .Where(node => Graph.Joints.Contains(node.Name))
            .Select(node => new Joint(node.Name, node, Pose.Of(node), Pose.Of(node)))];
    }

    protected override void OnEnable() => playedUntil = Time.GameSeconds;

    protected internal override void OnFrame()
    {
        var seconds = StepsOnlyInSight ? (float)(Time.GameSeconds - playedUntil) : Time.Delta;
        playedUntil = Time.GameSeconds;
        var holdsLastPose = !state.Loops && nextState == null && stateTime > Math.Max(state.Length, blendTime);
        if (!holdsLastPose)
            Evaluate(seconds);
    }

    /// <summary>
    /// One stepped only in sight keeps its clock while it rests, so that it reaches the states it would have reached by now
    /// when it is asked about them; its nodes take the pose when it is next in sight.
    /// </summary>
    void CatchUp()
    {
        if (!StepsOnlyInSight || !IsRunning || Time.GameSeconds <= playedUntil)
            return;

        Advance((float)(Time.GameSeconds - playedUntil));
        playedUntil = Time.GameSeconds;
    }

    void Advance(float seconds)
    {
        stateTime += seconds * Speed;
        if (nextState != null && stateTime >= state.Length)
            Enter(Graph.State(nextState), then: null, blendTime);
    }

    protected internal override Component CopyFor(Func<Node, Node> twinOf) => new StateMachine
    {
        Graph = Graph,
        Speed = Speed,
        joints = [.. joints!.Select(joint => joint with { Node = twinOf(joint.Node) })],
        state = state,
        nextState = nextState,
        stateTime = stateTime,
        blendTime = blendTime,
    };

    void Enter(AnimationClip clip, string? then, float blend)
    {
        (state, nextState, stateTime, blendTime) = (clip, then, 0, blend);
        foreach (ref var joint in joints.AsSpan())
            joint.Left = Pose.Of(joint.Node);
    }

    /// <param name="Left">The pose in which the state before left the node.</param>
    record struct Joint(string Name, Node Node, Pose Rest, Pose Left);
}
