namespace Salient.Engine;

/// <summary>The states of a <see cref="StateMachine"/>, each named after its clip, and the triggers that lead to them.</summary>
public sealed class AnimationGraph(AnimationClip start)
{
    const float USUAL_BLEND = 0.12f;

    readonly List<Transition> transitions = [];

    internal AnimationClip Start { get; } = start;

    /// <summary>The names of all nodes that some state moves.</summary>
    internal string[] Joints { get; private set; } = [.. start.Joints.Distinct()];

    /// <summary>Makes a trigger lead to a state. Of several transitions that fit, the one added first is taken.</summary>
    /// <param name="then">The state that follows when the clip has ended; without one it holds its last pose or loops.</param>
    /// <param name="from">The only state in which the trigger does this.</param>
    /// <param name="blend">Seconds in which the old pose gives way to the new state.</param>
    public AnimationGraph On(
        string trigger, AnimationClip state, string? then = null, string? from = null, float blend = USUAL_BLEND)
    {
        transitions.Add(new Transition(trigger, state, then, from, blend));
        Joints = [.. Joints.Union(state.Joints)];
        return this;
    }

    internal Transition? Find(string trigger, AnimationClip current) =>
        transitions.Find(transition => transition.Trigger == trigger && (transition.From ?? current.Name) == current.Name);

    internal AnimationClip State(string name) =>
        Start.Name == name ? Start : transitions.First(transition => transition.State.Name == name).State;

    internal sealed record Transition(string Trigger, AnimationClip State, string? Then, string? From, float Blend);
}
