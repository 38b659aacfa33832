using SkiaSharp;

namespace Salient.Game.Art;

/// <summary>The pictures of missions, each drawn from its own map when it is first looked at.</summary>
public static class MissionPictures
{
    const int WIDTH = 540, HEIGHT = 360;
    const int WORLD_WIDTH = 1040, WORLD_HEIGHT = 520;

    /// <summary>The daily mark is kept small, so that it leaves the map's corner readable.</summary>
    const int CALENDAR = 72;

    static readonly SKSize widescreen = new(16, 9);

    public static Sprite Of(MissionDocument document) => Sketch(document, WIDTH, HEIGHT);

    public static Sprite OfWorld(MissionDocument document) => Sketch(document, WORLD_WIDTH, WORLD_HEIGHT);

    /// <summary>A daily mission's own map, with the calendar that every daily mission carries in its corner.</summary>
    public static Sprite OfDaily(MissionDocument document) => new("Daily mission", WIDTH, HEIGHT, canvas =>
    {
        PaintMap(canvas, document, WIDTH, HEIGHT);
        Icons.Daily.Draw(canvas, SKRect.Create(WIDTH - CALENDAR - 12, HEIGHT - CALENDAR - 12, CALENDAR, CALENDAR));
    });

    static Sprite Sketch(MissionDocument document, int width, int height) =>
        new("Mission", width, height, canvas => PaintMap(canvas, document, width, height));

    static void PaintMap(SKCanvas canvas, MissionDocument document, int width, int height)
    {
        TableTop.Sprite.Draw(canvas, SKRect.Create(width, height).AspectFill(widescreen));
        if (MapJson.Read(document.Text) is not { } map)
            return;

        // The map moves and scales the canvas to fit, and what is drawn after it goes by the picture's own measures.
        int saved = canvas.Save();
        new BriefingMap(map, canvas).Paint(new SKSize(width, height));
        canvas.RestoreToCount(saved);
    }
}
