namespace Salient.Game.Battle;

/// <summary>How far the camera may rise over a map and stray from its middle. The higher it is, the less it may stray.</summary>
public static class CameraLimits
{
    public const float MIN_HEIGHT = 12;

    /// <summary>How much further to each side the editor lets the camera go, to get the map out from under its panels.</summary>
    const float EDITOR_SLACK = 8;

    public static float MaxHeight(MapShape map) => (map.WidthRadius + map.HeightRadius / 2) switch
    {
        < 7 => 42,
        < 8 => 47,
        < 10 => 52,
        < 12 => 57,
        < 15 => 62,
        < 18 => 67,
        < 22 => 75,
        < 26 => 85,
        < 30 => 98,
        < 35 => 110,
        _ => 125,
    };

    public static float HoldZ(float z, MapShape map, float height)
    {
        float reach = map.HeightRadius * Hex.ROW_SPACING - 0.2f * height;
        return Hold(z, -reach - 12, reach - 5);
    }

    public static float HoldX(float x, MapShape map, float height, bool inEditor)
    {
        float reach = map.Columns - height / 15 + (inEditor ? EDITOR_SLACK : 0);
        return Hold(x, -reach, reach);
    }

    /// <summary>High over a small map the two bounds cross; the camera then rests between them.</summary>
    static float Hold(float value, float low, float high) => low > high ? (low + high) / 2 : Math.Clamp(value, low, high);
}
