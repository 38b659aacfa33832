namespace Salient.Game.Battle;

/// <summary>Where the sprites that lie flat on the map go, and in which order they are drawn: all before any label.</summary>
static class GroundMarks
{
    public const float LAND_LEVEL = TileVisuals.GROUND + 0.01f;
    public const float SEA_LEVEL = TileVisuals.SEA + 0.012f;

    /// <summary>Clears pavements, fields and runways.</summary>
    public const float PAVEMENT_LEVEL = LAND_LEVEL + 0.04f;

    /// <summary>
    /// Inside the notch: a river is drawn after the territory, and its banks keep it from showing anywhere else.
    /// </summary>
    public const float RIVER_LEVEL = TileVisuals.GROUND - 0.07f;

    public const int SHALLOWS_ORDER = -30000;
    public const int GROUND_ORDER = SHALLOWS_ORDER + 1;
    public const int FILL_ORDER = SHALLOWS_ORDER + 2;
    public const int OUTLINE_ORDER = SHALLOWS_ORDER + 3;
    public const int INK_ORDER = SHALLOWS_ORDER + 4;
    public const int RIVER_ORDER = SHALLOWS_ORDER + 5;
    public const int RAILWAY_ORDER = SHALLOWS_ORDER + 6;
    public const int OBJECTIVE_ORDER = SHALLOWS_ORDER + 7;
    public const int MARKER_ORDER = SHALLOWS_ORDER + 8;

    public static readonly Quaternion Flat = Rotations.Euler(90, 0, 0);

    public static float LevelOf(Tile tile) => tile.IsWater ? SEA_LEVEL : LAND_LEVEL;

    /// <summary>A node whose sprites lie flat, north up.</summary>
    public static Node Sheet(Node parent, int layer, float level) =>
        new("Marks", parent) { Layer = layer, LocalPosition = new Vector3(0, level, 0), LocalRotation = Flat };
}
