namespace Salient.Engine;

/// <summary>A node's placement within its parent, or a change to one.</summary>
public readonly record struct Pose(Vector3 Position, Quaternion Rotation, Vector3 Scale)
{
    public static readonly Pose Unchanged = new(Vector3.Zero, Quaternion.Identity, Vector3.One);

    public static Pose Of(Node node) => new(node.LocalPosition, node.LocalRotation, node.LocalScale);

    public static Pose Blend(Pose from, Pose to, float t) => new(
        Mathf.Lerp(from.Position, to.Position, t),
        Rotations.Slerp(from.Rotation, to.Rotation, t),
        Mathf.Lerp(from.Scale, to.Scale, t));

    /// <summary>This pose moved within its parent, then turned and scaled about its own axes.</summary>
    public Pose Then(Pose change) => new(Position + change.Position, Rotation * change.Rotation, Scale * change.Scale);

    public void ApplyTo(Node node) => (node.LocalPosition, node.LocalRotation, node.LocalScale) = this;
}
