using System.Runtime.InteropServices;

namespace Salient.Engine;

/// <summary>
/// The components that are stepped only in sight (<see cref="Component.StepsOnlyInSight"/>), filed by the square of ground they
/// stand on. A frame visits only the squares that the main camera sees, so a large map costs a frame no more than the part of
/// it on screen.
/// </summary>
static class Sight
{
    /// <summary>The side of a square, in world units.</summary>
    const float SQUARE = 8;

    /// <summary>How far beyond the edges of the picture something may stand and still show part of itself, such as its smoke.</summary>
    const float MARGIN = 6;

    static readonly Dictionary<(int X, int Z), List<Component>> squares = [];

    /// <summary>Those that woke or moved, filed as the next pass begins, when whatever built or moved them has put them in place.</summary>
    static readonly List<Component> unfiled = [];

    public static void File(Component component)
    {
        if (component.awaitingSquare)
            return;

        component.awaitingSquare = true;
        unfiled.Add(component);
    }

    /// <summary>Steps those in sight, and lets go of those that have stopped in the squares it visits.</summary>
    public static void StepInSight(Action<Component> step)
    {
        FileNewcomers();
        var seen = Seen();
        if (seen is var ((left, near), (right, far)) && (long)(right - left + 1) * (far - near + 1) <= squares.Count)
        {
            for (var x = left; x <= right; x++)
            {
                for (var z = near; z <= far; z++)
                {
                    if (squares.TryGetValue((x, z), out var square))
                        StepAll(square, step);
                }
            }
            return;
        }

        // Seen toward the horizon, the view holds more squares than there are filled ones.
        foreach (var ((x, z), square) in squares)
        {
            if (seen is not var ((least, nearest), (most, farthest)) || (x >= least && x <= most && z >= nearest && z <= farthest))
                StepAll(square, step);
        }
    }

    public static void Reset()
    {
        squares.Clear();
        unfiled.Clear();
    }

    /// <summary>The squares at the corners of the ground that the main camera sees, or null when that is not known.</summary>
    public static ((int X, int Z) Least, (int X, int Z) Most)? Seen()
    {
        if (Camera.Main is not { } camera || Display.Width <= 0 || Display.Height <= 0)
            return null;

        var (least, most) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var corner in (ReadOnlySpan<Vector2>)[Vector2.Zero, Display.Size with { Y = 0 }, Display.Size with { X = 0 }, Display.Size])
        {
            var ray = camera.ScreenPointToRay(corner);
            var ground = ray.HitLevel(camera.GroundHeight) is { } hit && Vector3.Distance(hit, ray.Origin) < camera.Far
                ? hit
                : ray.Origin + ray.Direction * camera.Far;
            least = Vector2.Min(least, new Vector2(ground.X, ground.Z));
            most = Vector2.Max(most, new Vector2(ground.X, ground.Z));
        }
        return (SquareOf(least - new Vector2(MARGIN)), SquareOf(most + new Vector2(MARGIN)));
    }

    static (int X, int Z) SquareOf(Vector2 ground) =>
        ((int)MathF.Floor(ground.X / SQUARE), (int)MathF.Floor(ground.Y / SQUARE));

    static void FileNewcomers()
    {
        foreach (var component in unfiled)
        {
            component.awaitingSquare = false;
            var position = component.Node.Position;
            var place = SquareOf(new Vector2(position.X, position.Z));
            if (!component.inFrameList || component.square == place)
                continue;

            if (component.square is { } old)
                squares[old].Remove(component);
            ref var square = ref CollectionsMarshal.GetValueRefOrAddDefault(squares, place, out _);
            (square ??= []).Add(component);
            component.square = place;
        }
        unfiled.Clear();
    }

    static void StepAll(List<Component> square, Action<Component> step)
    {
        var anyStopped = false;
        for (int i = 0, count = square.Count; i < count; i++)
        {
            if (square[i] is { IsRunning: true, started: true } component)
                step(component);
            anyStopped |= !square[i].IsRunning;
        }
        if (anyStopped)
            square.RemoveAll(Leaves);
    }

    static bool Leaves(Component component)
    {
        if (component.IsRunning)
            return false;

        (component.inFrameList, component.square) = (false, null);
        return true;
    }
}
