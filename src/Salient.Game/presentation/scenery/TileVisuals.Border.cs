namespace Salient.Game.Presentation;

public static partial class TileVisuals
{
    /// <summary>How far inside the centres of the first and last rows the frame runs.</summary>
    const float FRAME_INSET = 0.6f;

    const float TABLE_SPAN = 5;
    const float WORLD_MAP_STRETCH = 500;

    static readonly Vector3[] defaultCorners =
        [new(200, 0, 70.41f), new(-200, 0, 70.41f), new(200, 0, -70.41f), new(-200, 0, -70.41f)];

    /// <summary>
    /// Top right, top left, bottom right, bottom left, as the rim tiles noted them while their blocks were built.
    /// </summary>
    static readonly Vector3[] corners = new Vector3[4];

    static Node? mapBorder;

    static bool MapWraps => TileManager.instance is { horizontalWrap: true };

    /// <summary>The sea, the frame and the table under the map whose blocks were built since the last call.</summary>
    public static Node GenerateBorders()
    {
        mapBorder?.Destroy();
        var outline = corners.Contains(Vector3.Zero) ? defaultCorners : corners;
        var (min, max) = (outline.Aggregate(Vector3.Min), outline.Aggregate(Vector3.Max));
        var (centre, size) = ((min + max) / 2, max - min + Vector3.UnitY);

        var water = new Node("MapBorderCube") { LocalPosition = centre - Vector3.UnitY * 0.21f, LocalScale = size };
        water.Add(new MeshRenderer(TableArt.Cube, TableArt.Water));

        var tableSize = size * new Vector3(TABLE_SPAN, 1, TABLE_SPAN);
        var table = new Node("LowerCube") { LocalPosition = centre - Vector3.UnitY, LocalScale = tableSize };
        table.Add(new MeshRenderer(TableArt.Planks(tableSize.Z), TableArt.Wood));
        table.SetParent(water);
        GenerateBorderFrame(outline, TableArt.Frame, 4, 0.15f, -1.502f).SetParent(water);

        // The camera and the columns around it roam up to two widths of the world from the sea's centre.
        if (MapWraps)
            water.LocalScale = size with { X = MathF.Max(size.X * WORLD_MAP_STRETCH, 4 * TileManager.instance.worldWidth) };

        Array.Clear(corners);
        return mapBorder = water;
    }

    /// <summary>The edges around the corners' rectangle; a world map has no left and right.</summary>
    public static Node GenerateBorderFrame(Vector3[] corners, Material mat, float height, float thickness, float yPos)
    {
        var (min, max) = (corners.Aggregate(Vector3.Min), corners.Aggregate(Vector3.Max));
        var centre = ((min + max) / 2) with { Y = yPos };
        var reach = (max - min + new Vector3(thickness)) / 2;
        var length = max - min + new Vector3(2 * thickness);

        var frame = new Node("BorderFrame");
        foreach (int side in (int[])[-1, 1])
            CreateEdge(frame, centre + Vector3.UnitZ * side * reach.Z, new Vector3(length.X, height, thickness), mat);
        foreach (int side in MapWraps ? [] : (int[])[-1, 1])
            CreateEdge(frame, centre + Vector3.UnitX * side * reach.X, new Vector3(thickness, height, length.Z), mat);

        var edge = new Vector3(thickness);
        frame.Add(new MeshRenderer(TableArt.Moulding(min - edge, max + edge, withEnds: !MapWraps)));
        return frame;
    }

    static void CreateEdge(Node frame, Vector3 position, Vector3 scale, Material material) =>
        new Node("BorderEdge", frame) { LocalPosition = position, LocalScale = scale }
            .Add(new MeshRenderer(TableArt.Cube, material));

    static void RecordCorner(Vector3 position, IReadOnlyList<Vector3> neighborPositions)
    {
        bool top = position.Z > 0;
        int right = top ? 0 : 2;
        var point = position with { Z = position.Z + (top ? -FRAME_INSET : FRAME_INSET) };
        if (neighborPositions.Count == RIM_NEIGHBORS && MapWraps)
        {
            corners[right] = point;
            corners[right + 1] = point + Vector3.UnitX * (top ? -1 : 1);
        }
        else if (neighborPositions.Count == 2)
        {
            corners[position.X > 0 ? right : right + 1] = point;
        }
        else if (IsInsetCorner(position, neighborPositions))
        {
            corners[position.X > 0 ? right : right + 1] = point + Vector3.UnitX * (position.X > 0 ? 1 : -1);
        }
    }
}
