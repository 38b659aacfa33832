using Keyframe = (float Time, System.Numerics.Vector3 Value);

namespace Salient.Engine;

/// <summary>
/// A keyframed motion of named nodes, shared by all that play it. Every track is a change to its node's rest pose, and
/// tracks of the same node add up.
/// </summary>
public sealed class AnimationClip(string name, float length, bool loops = false)
{
    readonly List<Track> tracks = [];

    enum Channel { Position, Rotation, Scale }

    public string Name { get; } = name;
    public float Length { get; } = length;
    public bool Loops { get; } = loops;

    internal IEnumerable<string> Joints => tracks.Select(track => track.Joint);

    public AnimationClip Move(string joint, params Keyframe[] offsets) => Add(joint, Channel.Position, offsets, Curve.Smooth);

    /// <summary>Moves at an even speed from key to key.</summary>
    public AnimationClip Slide(string joint, params Keyframe[] offsets) => Add(joint, Channel.Position, offsets, Curve.Linear);

    /// <summary>Turns by degrees of pitch, yaw and roll.</summary>
    public AnimationClip Turn(string joint, params Keyframe[] degrees) => Add(joint, Channel.Rotation, degrees, Curve.Smooth);

    public AnimationClip Scale(string joint, params Keyframe[] factors) => Add(joint, Channel.Scale, factors, Curve.Smooth);

    internal Pose Sample(string joint, float time)
    {
        time = Loops ? Mathf.Repeat(time, Length) : time;
        var change = Pose.Unchanged;
        foreach (var track in tracks)
        {
            if (track.Joint == joint)
                change = change.Then(track.Sample(time));
        }
        return change;
    }

    AnimationClip Add(string joint, Channel channel, Keyframe[] keys, Func<(float, float)[], Curve> join)
    {
        Curve Axis(int axis) => join([.. keys.Select(key => (key.Time, key.Value[axis]))]);

        tracks.Add(new Track(joint, channel, Axis(0), Axis(1), Axis(2)));
        return this;
    }

    sealed record Track(string Joint, Channel Channel, Curve X, Curve Y, Curve Z)
    {
        public Pose Sample(float time)
        {
            var value = new Vector3(X.Evaluate(time), Y.Evaluate(time), Z.Evaluate(time));
            return Channel switch
            {
                Channel.Position => Pose.Unchanged with { Position = value },
                Channel.Rotation => Pose.Unchanged with { Rotation = Rotations.Euler(value) },
                _ => Pose.Unchanged with { Scale = value },
            };
        }
    }
}
