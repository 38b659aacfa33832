using static Salient.Game.Battle.StructureTypes;
using static Salient.Game.Battle.TileTypes;

namespace Salient.Game.Presentation;

/// <summary>
/// Turns the map into scenery: a decorated block for each tile, structures, rails, and the frame around it all.
/// </summary>
public static partial class TileVisuals
{
    /// <summary>The height of the land's surface.</summary>
    public const float GROUND = 0.49f;

    /// <summary>The height of the sea's surface.</summary>
    public const float SEA = 0.29f;

    public const float BLOCK_SCALE = 0.67f;
    public const float BLOCK_DROP = 0.85f;

    /// <summary>Tiles with no more neighbours than this make up the map's rim.</summary>
    const int RIM_NEIGHBORS = 4;

    static readonly string[] blockNames = [.. Enum.GetNames<TileType>().Select(terrain => terrain + "TileVisual")];

    /// <summary>The block of one tile, under its parent.</summary>
    /// <param name="rivers">A point toward each side along which a river runs.</param>
    /// <param name="pointRivers">A point toward each corner at which a river ends.</param>
    /// <param name="neighborPositions">Where the neighbours would lie if the world had no seam.</param>
    public static Node? GenerateBaseTile(Vector3 position, Node? parent, TileType tileType, IReadOnlyList<Vector3> rivers,
        IReadOnlyList<Vector3> pointRivers, IReadOnlyList<TileType> neighborTypes, IReadOnlyList<Vector3> neighborPositions,
        bool isGPUInstanced = false)
    {
        if (isGPUInstanced)
            return null;

        RecordCorner(position, neighborPositions);
        if (tileType == TileType.Water)
            return new Node("WaterTile", parent) { Position = position };

        var block = TileFactory.GenerateHexTile();
        block.Layer = Layers.NEAR;
        foreach (var river in rivers)
            TileFactory.InsetHexSide(block, 1.8f, river - position, 1);
        foreach (var riverEnd in pointRivers)
            TileFactory.InsetHexCorner(block, 1.75f, riverEnd - position, 0.14f);
        bool hasRivers = rivers.Count + pointRivers.Count > 0;
        CutBorderTile(neighborPositions, block, position, 1, hasRivers);
        block.Get<MeshRenderer>()!.Materials = [TileFactory.GetBaseMaterial(tileType)];

        bool inland = neighborPositions.Count > RIM_NEIGHBORS;
        if (inland)
            Decorate(block, tileType, SeedRotation((int)position.X, (int)position.Y), hasRivers);

        block.LocalScale = new Vector3(BLOCK_SCALE);
        TileFactory.BaseMaterialBlender(block, tileType, neighborTypes, considerOG: inland);
        block.LocalPosition = position with { Y = position.Y - BLOCK_DROP };
        block.SetParent(parent);
        block.Name = blockNames[(int)tileType];
        return block;
    }

    /// <summary>A structure's model. Rails depend on their neighbours and come from <see cref="GenerateRail"/>.</summary>
    public static Node? GenerateStructure(Vector3 position, StructureType type, TileType tileType)
    {
        if (type == StructureType.Rail || StructureVisualManager.structureCatalog.Find(type) is not { } entry)
            return null;

        var model = TileFactory.CombineMeshes(entry.structurePrefab());
        model.Position = position;

        // A structure only moves with its tile, and what stirs on it is only to be seen.
        foreach (var node in model.Hierarchy())
        {
            foreach (var component in node.Components)
                component.StepsOnlyInSight = true;
        }
        return model;
    }

    /// <param name="railNeighbors">For each direction in order, where the neighbour lies and whether it carries rail.</param>
    public static Node? GenerateRail(Vector3 position, IReadOnlyList<(Vector3 Position, bool IsRail)> railNeighbors,
        bool isStation)
    {
        if (StructureVisualManager.structureCatalog.Find(StructureType.Rail) is not { } entry)
            return null;

        var model = entry.structurePrefab();
        model.Position = position;
        var rig = model.Get<RailGeneration>()!;
        rig.SetNeighbors(railNeighbors);
        rig.SetStation(isStation);
        rig.OptimizeRail();
        return model;
    }

    /// <summary>A number from 0 to 360 that is always the same for one place.</summary>
    public static int SeedRotation(int x, int y)
    {
        uint hash = ((uint)x * 0x9E3779B1) ^ ((uint)y * 0x85EBCA6B);
        hash = (hash ^ (hash >> 16)) * 0x7FEB352D;
        hash = (hash ^ (hash >> 15)) * 0x846CA68B;
        hash ^= hash >> 16;
        return (int)(hash / 4294967296f * 360);
    }

    static void Decorate(Node block, TileType terrain, int seed, bool hasRivers)
    {
        var turn = Rotations.Yaw(seed * 60 % 360);
        var bare = block.Get<MeshRenderer>()!.Mesh;
        var entry = BaseTilesManager.baseTileCatalog.Find(terrain);
        if (entry is { tilePrefabs: { Count: > 0 } variants })
        {
            var decoration = variants[seed * 100 % variants.Count]();
            decoration.SetParent(block, keepWorldPlacement: false);
            decoration.LocalRotation = turn;
        }
        TileFactory.CombineMeshes(block);

        // A notched block has to keep facing its rivers.
        if (!hasRivers)
            block.LocalRotation = turn;
        block.Add(new TileBlock(bare, terrain));
    }

    /// <summary>Straightens the map's outline: of a rim tile only what fills the gaps between the inner tiles is kept.</summary>
    static void CutBorderTile(IReadOnlyList<Vector3> neighborPositions, Node block, Vector3 position,
        float radius, bool hasRivers)
    {
        const float ROW_TRIM_DEPTH = 2.7f;
        const float END_TRIM_DEPTH = 2;

        int count = neighborPositions.Count;
        if (count == 2)
        {
            TileFactory.InsetHexSide(block, radius * 0.5f, new Vector3(0, 0, position.Z >= 0 ? 1 : -1), ROW_TRIM_DEPTH);
            TileFactory.InsetHexSide(block, radius, new Vector3(position.X >= 0 ? 1 : -1, 0, 0), END_TRIM_DEPTH);
        }
        else if (count is 3 or RIM_NEIGHBORS)
        {
            var outward = Outward(position, neighborPositions);
            bool rowEnd = count == 3 && !IsInsetCorner(position, neighborPositions);
            var (offset, depth) = rowEnd ? (radius, END_TRIM_DEPTH) : (radius * 0.5f, ROW_TRIM_DEPTH);
            var direction = count == 3 && !rowEnd ? outward with { X = 0 } : outward;
            if (hasRivers)
                TileFactory.InsetHexSide(block, offset, direction, depth);
            else
                TileFactory.InsetBorderTile(block, offset, direction, depth, count);
        }
    }

    static Vector3 Outward(Vector3 position, IReadOnlyList<Vector3> neighborPositions) =>
        neighborPositions.Aggregate(Vector3.Zero, (sum, neighbor) => sum + position - neighbor).Flat().Normalized();

    /// <summary>The end of a first or last row that is one of the short rows: it has three neighbours, not two.</summary>
    static bool IsInsetCorner(Vector3 position, IReadOnlyList<Vector3> neighborPositions) =>
        neighborPositions.Count == 3 && MathF.Abs(Outward(position, neighborPositions).Z) > 0.5f;
}
