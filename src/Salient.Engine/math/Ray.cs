namespace Salient.Engine;

public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    /// <summary>Where the ray meets the level plane at a height, or null when it never does.</summary>
    public Vector3? HitLevel(float height)
    {
        var distance = (height - Origin.Y) / Direction.Y;
        return float.IsFinite(distance) && distance >= 0 ? Origin + Direction * distance : null;
    }
}
