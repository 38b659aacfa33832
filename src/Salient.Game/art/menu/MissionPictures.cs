using SkiaSharp;

namespace Salient.Game.Art;

/// <summary>The pictures of missions, each drawn from its own map when it is first looked at.</summary>
public static class MissionPictures
{
    const int WIDTH = 540, HEIGHT = 360;
    const int WORLD_WIDTH = 1040, WORLD_HEIGHT = 520;

    static readonly SKSize widescreen = new(16, 9);

    /// <summary>All daily missions share this one.</summary>
    public static Sprite Daily { get; } = new("Daily mission", WIDTH, HEIGHT, canvas =>
    {
        MapThumbnailArt.Default.Draw(canvas, SKRect.Create(WIDTH, HEIGHT).AspectFill(widescreen));
        Icons.Daily.Draw(canvas, SKRect.Create(WIDTH - 124, HEIGHT - 124, 104, 104));
    });

    public static Sprite Of(MissionDocument document) => Sketch(document, WIDTH, HEIGHT);

    public static Sprite OfWorld(MissionDocument document) => Sketch(document, WORLD_WIDTH, WORLD_HEIGHT);

    static Sprite Sketch(MissionDocument document, int width, int height) => new("Mission", width, height, canvas =>
    {
        TableTop.Sprite.Draw(canvas, SKRect.Create(width, height).AspectFill(widescreen));
        if (MapJson.Read(document.Text) is { } map)
            new BriefingMap(map, canvas).Paint(new SKSize(width, height));
    });
}
