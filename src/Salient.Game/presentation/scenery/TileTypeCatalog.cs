namespace Salient.Game.Presentation;

/// <summary>How each terrain looks.</summary>
public sealed class TileTypeCatalog
{
    public required List<BaseTileScriptable> baseTiles;

    /// <summary>The ground of a terrain that names none of its own.</summary>
    public required Material baseTileMaterial;

    public BaseTileScriptable? Find(TileTypes.TileType terrain)
    {
        foreach (var entry in baseTiles)
        {
            if (entry.tileType == terrain)
                return entry;
        }
        return null;
    }
}

/// <summary>One terrain's look. Its templates are built around the centre of the unscaled block.</summary>
public sealed class BaseTileScriptable
{
    public TileTypes.TileType tileType;

    /// <summary>The decoration's variants: 3 or 7, because with 2, 4 or 5 the seed always picks the first.</summary>
    public List<Func<Node>> tilePrefabs = [];

    /// <summary>Takes the decoration's place while a unit stands on the tile: the terrain drawn back behind it.</summary>
    public Func<Node>? backdropModel;

    /// <summary>Takes the decoration's place around buildings and tracks.</summary>
    public Func<Node>? fringeModel;

    public Material? lowerTileMaterial;

    /// <summary>How far the ground's colour moves toward that of its surroundings, from 0 to 1.</summary>
    public float blendWeight = 1;
}
