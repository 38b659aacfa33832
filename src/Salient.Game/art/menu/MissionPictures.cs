using SkiaSharp;

namespace Salient.Game.Art;

/// <summary>The pictures of missions, each drawn from its own map when it is first looked at.</summary>
public static class MissionPictures
{
    const int WIDTH = 540, HEIGHT = 360;
    const int WORLD_WIDTH = 1040, WORLD_HEIGHT = 520;

    static readonly SKSize widescreen = new(16, 9);

    public static Sprite Of(MissionDocument document) => Sketch(document, WIDTH, HEIGHT);

    public static Sprite OfWorld(MissionDocument document) => Sketch(document, WORLD_WIDTH, WORLD_HEIGHT);

    /// <summary>
    /// All daily missions share this one, since their maps change every day: a chart pinned to the table under the day's
    /// calendar sheet.
    /// </summary>
    public static Sprite Daily { get; } = new("Daily mission", WIDTH, HEIGHT, canvas =>
    {
        TableTop.Sprite.Draw(canvas, SKRect.Create(WIDTH, HEIGHT).AspectFill(widescreen));
        Lying(canvas, SKRect.Create(46, 42, 356, 220), -4, Pigments.Ivory, 10, MapThumbnailArt.Default);
        Lying(canvas, SKRect.Create(330, 150, 170, 170), 7, SKColors.Transparent, 0, Icons.Daily);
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

    /// <summary>Lays a picture on the table, turned a little, on a sheet of the given colour and margin, with its shadow.</summary>
    static void Lying(SKCanvas canvas, SKRect area, float degrees, SKColor sheet, float margin, Sprite picture)
    {
        int saved = canvas.Save();
        canvas.RotateDegrees(degrees, area.MidX, area.MidY);
        using var shadow = new SKPaint
        {
            Color = Pigments.Ink.WithAlpha(110),
            IsAntialias = true,
            MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 8),
        };
        var sheetArea = SKRect.Inflate(area, margin, margin);
        if (margin > 0)
        {
            canvas.DrawRoundRect(sheetArea with { Top = sheetArea.Top + 8, Bottom = sheetArea.Bottom + 8 }, 4, 4, shadow);
            using var paper = new SKPaint { Color = sheet, IsAntialias = true };
            canvas.DrawRoundRect(sheetArea, 4, 4, paper);
        }
        else
        {
            canvas.DrawOval(area.MidX, area.Bottom - 14, area.Width * 0.36f, 12, shadow);
        }
        picture.Draw(canvas, area);
        canvas.RestoreToCount(saved);
    }
}
