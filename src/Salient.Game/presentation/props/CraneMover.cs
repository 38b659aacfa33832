namespace Salient.Game.Presentation;

/// <summary>Runs a crane's hook out along a line and back, over and over.</summary>
public sealed class CraneMover : Component
{
    public Node? hookObject;
    public Vector3 moveDirection = Vector3.UnitX;
    public float moveDistance = 5;

    /// <summary>Units a second.</summary>
    public float baseSpeed = 2;

    /// <summary>Kept relative to the hook's parent: on a world map the port itself is moved as the camera travels.</summary>
    Vector3 startPos;

    protected override void OnStart()
    {
        moveDirection = moveDirection.Normalized();
        startPos = hookObject?.LocalPosition ?? Vector3.Zero;
    }

    protected override void OnFrame()
    {
        if (hookObject is null || moveDistance == 0)
            return;

        float travelled = Mathf.Repeat(Time.Now * baseSpeed, 2 * moveDistance);
        var start = hookObject.Parent?.ToWorld(startPos) ?? startPos;
        hookObject.Position = start + moveDirection * (moveDistance - MathF.Abs(travelled - moveDistance));
    }
}
