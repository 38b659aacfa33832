using SkiaSharp;

namespace Salient.Game.Art;

/// <summary>Photographs a model in three-quarter view, as large as the picture allows, for cards and lists.</summary>
static class ModelPortrait
{
    const int WIDTH = 256;
    const int HEIGHT = 192;
    const int OVERSAMPLING = 2;

    /// <summary>Toward the viewer's left, so that the sun falls on its front.</summary>
    const float HEADING = 242;

    const float PITCH = 28;
    const float MARGIN = 1.12f;
    const float BRIGHTNESS = 1.18f;
    const float RIM_WIDTH = 1.5f;

    /// <summary>So far off that perspective hardly changes the model's outline, which can then be fitted flat.</summary>
    const float DISTANCE = 20;

    static readonly Color rimColor = Paints.WHITE.WithAlpha(0.7f);

    public static Sprite Of(string name, Func<Node> template) => new(name, WIDTH, HEIGHT, () => Photograph(template()));

    static SKImage Photograph(Node model)
    {
        model.Rotation = Rotations.Yaw(HEADING);

        // A new squad hides its living soldiers for a frame; baked ones show at once.
        TroopBaker.BakeAndReplaceWSkins(model, applyScale: true);
        foreach (var renderer in model.GetAll<MeshRenderer>())
            renderer.Enabled &= renderer.MaterialOf(0).Shading != Shading.Transparent;

        var camera = CameraOn(model);
        using var photo = Platform.Renderer.RenderToImage(camera, WIDTH * OVERSAMPLING, HEIGHT * OVERSAMPLING, model);
        camera.Node.DestroyNow();
        model.DestroyNow();
        return Print(photo);
    }

    /// <summary>Brightened, and with a pale rim, so that dark paint and thin barrels show on the dark panels.</summary>
    static SKImage Print(SKImage photo)
    {
        using var brighten = SKColorFilter.CreateColorMatrix(
            [BRIGHTNESS, 0, 0, 0, 0, 0, BRIGHTNESS, 0, 0, 0, 0, 0, BRIGHTNESS, 0, 0, 0, 0, 0, 1, 0]);
        using var rim = SKImageFilter.CreateDropShadow(0, 0, RIM_WIDTH, RIM_WIDTH, rimColor);
        using var paint = new SKPaint { ColorFilter = brighten, ImageFilter = rim };
        using var print = SKSurface.Create(new SKImageInfo(WIDTH, HEIGHT, SKColorType.Rgba8888, SKAlphaType.Premul));
        print.Canvas.Clear();
        print.Canvas.DrawImage(photo, SKRect.Create(WIDTH, HEIGHT), new SKSamplingOptions(SKFilterMode.Linear), paint);
        return print.Snapshot();
    }

    static Camera CameraOn(Node model)
    {
        var rotation = Rotations.Euler(PITCH, 0, 0);
        var seen = SolidPoints(model).Select(point => Vector3.Transform(point, Quaternion.Conjugate(rotation))).ToArray();
        var (least, most) = (seen.Aggregate(Vector3.Min), seen.Aggregate(Vector3.Max));
        float height = MARGIN * MathF.Max(most.Y - least.Y, (most.X - least.X) * HEIGHT / WIDTH);

        var eye = Vector3.Transform((least + most) / 2 - DISTANCE * Vector3.UnitZ, rotation);
        var node = new Node("Portrait camera") { LocalPosition = eye, LocalRotation = rotation };
        return node.Add(new Camera { Enabled = false, FieldOfView = 2 * MathF.Atan2(height / 2, DISTANCE) * Mathf.RAD_TO_DEG });
    }

    static IEnumerable<Vector3> SolidPoints(Node model) => model.GetAll<MeshRenderer>()
        .Where(renderer => renderer.IsRunning)
        .SelectMany(renderer => renderer.Mesh.Vertices.Select(vertex => renderer.Node.ToWorld(vertex.Position)));
}
