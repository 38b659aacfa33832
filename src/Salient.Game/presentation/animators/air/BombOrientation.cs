namespace Salient.Game.Presentation;

/// <summary>Keeps a falling bomb pointed along its path.</summary>
public sealed class BombOrientation : Component
{
    const float STILL_SPEED_SQUARED = 0.001f;

    public Node? bombObject;

    /// <summary>Euler degrees in the bomb's own frame, for a model whose nose is not along +z.</summary>
    public Vector3 rotationOffset;

    Vector3? lastPosition;

    protected override void OnFrame()
    {
        if (bombObject == null)
            return;

        var position = bombObject.Position;
        if (lastPosition is { } last && ((position - last) / Time.Delta).LengthSquared() > STILL_SPEED_SQUARED)
            bombObject.Rotation = Rotations.Look(position - last) * Rotations.Euler(rotationOffset);
        lastPosition = position;
    }
}
