namespace Salient.Game.Art;

/// <summary>The backcloth of the menu's diorama: a morning sky, with ranges of mountains fading into it.</summary>
public static class SkyArt
{
    public static readonly Color Zenith = Color.Hex(0x5F97C4);

    const float HALF_WIDTH = 48;

    static readonly Color horizon = Color.Hex(0xFBE2B4);
    static readonly Color midSky = Color.Hex(0xB9D3DC);
    static readonly Material unlit = new("Sky", Color.White, Shading.Unlit);

    /// <summary>Stands upright on its node and faces the viewer.</summary>
    public static MeshRenderer Backcloth() => new(Cloth, unlit);

    static Mesh Cloth => field ??= Weave(
    [
        .. Band(-HALF_WIDTH, HALF_WIDTH, (1, horizon), (3.2f, midSky), (3.2f, midSky), depth: 0.6f),
        .. Band(-HALF_WIDTH, HALF_WIDTH, (3.2f, midSky), (6, Zenith), (6, Zenith), depth: 0.6f),
        .. Range(seed: 3, summit: 2.9f, Color.Hex(0xA5B6CB), Color.Hex(0xE9DCC4), depth: 0.4f),
        .. Range(seed: 8, summit: 2.1f, Color.Hex(0x7891AE), Color.Hex(0xB7C0C0), depth: 0.2f),
    ]);

    static IEnumerable<Vertex> Range(int seed, float summit, Color peaks, Color haze, float depth)
    {
        var dice = new Rng(seed);
        (float x, float height, bool rising) = (-HALF_WIDTH, summit, false);
        while (x < HALF_WIDTH)
        {
            float next = x + dice.Range(0.7f, 1.9f);
            float nextHeight = summit * (rising ? dice.Range(0.75f, 1) : dice.Range(0.5f, 0.72f));

            // A slope that rises toward the right faces the sun.
            Color top = rising ? Color.Lerp(peaks, horizon, 0.2f) : peaks;
            foreach (Vertex corner in Band(x, next, (0, haze), (height, top), (nextHeight, top), depth))
                yield return corner;
            (x, height, rising) = (next, nextHeight, !rising);
        }
    }

    /// <summary>Two triangles, shaded from a level foot to a top edge that may slope.</summary>
    static Vertex[] Band(float left, float right, (float Y, Color Color) foot, (float Y, Color Color) topLeft,
        (float Y, Color Color) topRight, float depth)
    {
        Vertex Corner(float x, (float Y, Color Color) level) =>
            new(new Vector3(x, level.Y, depth), -Vector3.UnitZ, level.Color.Packed);
        (Vertex first, Vertex opposite) = (Corner(left, foot), Corner(right, topRight));
        return [first, Corner(left, topLeft), opposite, first, opposite, Corner(right, foot)];
    }

    static Mesh Weave(Vertex[] corners) => new("Sky", corners, [.. Enumerable.Range(0, corners.Length)]);
}
