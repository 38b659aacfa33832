/*
 * Builds one sprite for each terrain and structure and hands them out through Of. Apart from
 * water, which is drawn flat, each sprite gets a callback that sets up a small scene with Ground
 * or Site, and Photograph renders that scene and destroys it.
 */
using SkiaSharp;
using static Salient.Game.Battle.StructureTypes;
using static Salient.Game.Battle.TileTypes;

namespace Salient.Game.Art;

/// <summary>Photographs of the terrains and structures as they look on the map, for choosers and cards.</summary>
static class SceneryPortraits
{
    const int SIZE = 192;
    const float PITCH = 48;
    /// <summary>
    /// The field of view is worked out from this and SPAN, so changing it alters the perspective
    /// but not how much fits in the picture.
    /// </summary>
    const float DISTANCE = 20;

    /// <summary>The world units that the picture spans: a tile, and a little of those around it.</summary>
    const float SPAN = 2.1f;

    /// <summary>
    /// Stands before the dictionaries because static fields are set in order and the scenes read
    /// it.
    /// </summary>
    static readonly Vector3[] around = [.. Hex.Directions.Select(Hex.Centre)];

    /// <summary>
    /// Covers each defined terrain; looking up any other value throws.
    /// </summary>
    static readonly Dictionary<TileType, Sprite> terrains = Enum.GetValues<TileType>().ToDictionary(
        terrain => terrain,
        terrain => terrain == TileType.Water ? Sea() : Portrait($"{terrain}", () => Ground(terrain, Clearing.None)));

    static readonly Dictionary<StructureType, Sprite> structures =
        Enum.GetValues<StructureType>().ToDictionary(type => type, type => Portrait($"{type}", () => Site(type)));

    public static Sprite Of(TileType terrain) => terrains[terrain];

    public static Sprite Of(StructureType structure) => structures[structure];

    /// <summary>The sea has no block to photograph.</summary>
    static Sprite Sea() => new("Water", SIZE, SIZE, canvas =>
    {
        canvas.DrawRect(0, 0, SIZE, SIZE, Brush.Fill(Color.Hex(0x2F6F9F)));
        // Inset by 32 on each side, which leaves 128 for the icon.
        Icons.Water.Draw(canvas, SKRect.Inflate(SKRect.Create(SIZE, SIZE), -SIZE / 6f, -SIZE / 6f));
    });

    static Sprite Portrait(string name, Func<Node> build) => new(name, SIZE, SIZE, () => Photograph(build()));

    static Node Ground(TileType terrain, Clearing clearing)
    {
        var ground = new Node("Scenery portrait");
        // Neighbours of the same terrain, so the tile has no border with another kind.
        TileType[] neighbors = [.. around.Select(_ => terrain)];
        foreach (Vector3 place in around.Prepend(Vector3.Zero))
        {
            Node block = TileVisuals.GenerateBaseTile(place, ground, terrain, [], [], neighbors, around)!;
            // Only the middle tile takes the caller's clearing; those around it use Buildings.
            block.Get<TileBlock>()?.Show(place == Vector3.Zero ? clearing : Clearing.Buildings, inFog: false);
        }
        return ground;
    }

    static Node Site(StructureType type)
    {
        Node site = Ground(TileType.Plains, Clearing.Buildings);
        // Rails join only the neighbours with Z = 0, which gives a straight track along X.
        Node? model = type == StructureType.Rail
            ? TileVisuals.GenerateRail(Vector3.Zero, [.. around.Select(place => (place, place.Z == 0))], isStation: false)
            : TileVisuals.GenerateStructure(Vector3.Zero, type, TileType.Plains);
        model?.SetParent(site);
        return site;
    }

    static SKImage Photograph(Node subject)
    {
        Quaternion rotation = Rotations.Euler(PITCH, 0, 0);
        // Steps back from a point just above the ground, against the direction of view, so that
        // point is in the centre.
        Vector3 eye = new Vector3(0, TileVisuals.GROUND + 0.25f, 0) - Vector3.Transform(DISTANCE * Vector3.UnitZ, rotation);
        // The camera hangs under the subject and is destroyed with it. The angle is 2 * atan(1.05
        // / 20), about 6 degrees, so there is little perspective.
        Camera camera = new Node("Portrait camera", subject) { LocalPosition = eye, LocalRotation = rotation }.Add(new Camera
        {
            Enabled = false,
            FieldOfView = 2 * MathF.Atan2(SPAN / 2, DISTANCE) * Mathf.RAD_TO_DEG,
            GroundHeight = TileVisuals.GROUND,
        });
        SKImage photo = Platform.Renderer.RenderToImage(camera, SIZE, SIZE, subject);
        // Only after rendering, which still needs the scene.
        subject.DestroyNow();
        return photo;
    }
}
