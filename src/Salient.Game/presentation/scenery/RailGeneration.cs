namespace Salient.Game.Presentation;

/// <summary>
/// Shows and turns the ready-made track pieces of a rail tile so that track leads to every neighbouring rail, and opens the
/// buffer stops where it goes on. A rig is laid once; a change of rails makes a new one.
/// </summary>
public sealed class RailGeneration : Component
{
    /// <summary>Two neighbours nearer to each other than this lie on adjacent sides.</summary>
    const float ADJACENT_DISTANCE = 3;

    /// <summary>Wide enough for the rounding of positions far from the map's centre.</summary>
    const float OPPOSITE_TOLERANCE = 0.01f;

    public required TrackPiece straightRail;
    public required TrackPiece offsetTrack1;
    public required TrackPiece offsetTrack2;
    public required TrackPiece curve1;
    public required TrackPiece curve2;
    public required TrackPiece curvedTrack;

    /// <summary>Whether the tile lies next to a town. Its track is the same either way.</summary>
    public bool IsStation { get; private set; }

    public void SetStation(bool isStation) => IsStation = isStation;

    public void SetNeighbors(IReadOnlyList<(Vector3 Position, bool IsRail)> railNeighbors)
    {
        Vector3[] ends = [.. railNeighbors.Where(neighbor => neighbor.IsRail).Select(neighbor => neighbor.Position)];
        foreach (var piece in (TrackPiece[])[offsetTrack1, offsetTrack2, curve1, curve2, curvedTrack])
            piece.anchor.SetActive(false);
        if (ends.Length == 0)
            return;

        straightRail.AimAt(ends[0]);
        if (ends.Length > 2)
            LayJunction(ends);
        else if (ends.Length == 1 || AreOpposite(ends[0], ends[1]))
            OpenToward(ends, straightRail);
        else if (Vector3.Distance(ends[0], ends[1]) < ADJACENT_DISTANCE)
            LaySwitchback(ends);
        else
            LayBend(ends, railNeighbors);
    }

    /// <summary>Throws away the pieces that are not in use.</summary>
    public void OptimizeRail()
    {
        foreach (var piece in Node.Children.Where(piece => !piece.Active))
            piece.DestroyNow();
    }

    void LayJunction(Vector3[] ends)
    {
        offsetTrack1.AimAt(ends[0]);
        offsetTrack2.AimAt(ends[0]);
        OpenToward(ends, offsetTrack1, offsetTrack2, straightRail);

        if (ends is [var a, var b, var c] && (AreOpposite(a, b) || AreOpposite(a, c) || AreOpposite(b, c)))
        {
            Nearer(ends, offsetTrack1, offsetTrack2).anchor.SetActive(true);
            return;
        }
        offsetTrack1.anchor.SetActive(true);
        offsetTrack2.anchor.SetActive(true);
    }

    /// <summary>No train can take so sharp a turn: it runs in straight and backs out over a curve.</summary>
    void LaySwitchback(Vector3[] ends)
    {
        curve1.AimAt(ends[0]);
        curve2.AimAt(ends[0]);
        Nearer(ends, curve1, curve2).anchor.SetActive(true);
        OpenToward(ends, curve1, curve2, straightRail);
    }

    void LayBend(Vector3[] ends, IReadOnlyList<(Vector3 Position, bool IsRail)> railNeighbors)
    {
        bool Rail(int direction) => direction < railNeighbors.Count && railNeighbors[direction].IsRail;

        // The bend runs clockwise from where it is aimed, so one that passes direction 0 starts at the later neighbour.
        curvedTrack.AimAt((Rail(5) && Rail(1)) || (Rail(4) && Rail(0)) ? ends[1] : ends[0]);
        curvedTrack.anchor.SetActive(true);
        straightRail.anchor.SetActive(false);
    }

    bool AreOpposite(Vector3 one, Vector3 other) =>
        Vector3.Distance((one + other) / 2, straightRail.anchor.Position) < OPPOSITE_TOLERANCE;

    static TrackPiece Nearer(Vector3[] ends, TrackPiece first, TrackPiece second) =>
        first.DistanceTo(ends) < second.DistanceTo(ends) ? first : second;

    static void OpenToward(Vector3[] ends, params TrackPiece[] pieces)
    {
        foreach (var end in ends)
            pieces.SelectMany(piece => piece.stoppers).MinBy(stop => Vector3.Distance(stop.Position, end))!.SetActive(false);
    }
}

/// <summary>A piece of track with the buffer stops at its ends.</summary>
/// <param name="rotationOffset">Degrees that the piece is turned further after it has been aimed.</param>
public sealed record TrackPiece(Node anchor, Node[] stoppers, float rotationOffset)
{
    public void AimAt(Vector3 point) =>
        anchor.Rotation = Rotations.Look((point - anchor.Position).Flat()) * Rotations.Yaw(rotationOffset);

    public float DistanceTo(Vector3[] points) =>
        stoppers.Min(stop => points.Min(point => Vector3.Distance(stop.Position, point)));
}
