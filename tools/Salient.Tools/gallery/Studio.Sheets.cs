using SkiaSharp;

namespace Salient.Tools;

// Many small pictures side by side, each with its caption.
sealed partial class Studio
{
    const int CAPTION_HEIGHT = 24;
    const float CAPTION_SIZE = 14;
    const int GAP = 4;

    static readonly SKTypeface captionFace = SKTypeface.FromFamilyName("Roboto");

    /// <summary>Builds each model in turn, photographs it where it stands, and removes it again.</summary>
    /// <param name="span">How many units a cell shows from top to bottom; a hex is 2 across.</param>
    /// <param name="seconds">How long each model lives before its picture is taken.</param>
    public void ContactSheet(string? name, IEnumerable<(string Label, Func<Node> Build)> models, int columns = 6, int cell = 256,
        float span = 2.6f, float pitch = BATTLE_PITCH, float yaw = 0, Color? background = null, float seconds = 0)
    {
        var pictures = new List<(string, Sprite)>();
        foreach (var (label, build) in models)
        {
            var model = build();
            Host.Step();
            Host.StepSeconds(seconds);
            var lens = LookAt(model.Position + Vector3.UnitY * span / 10, span, pitch, yaw);
            pictures.Add((label, new Sprite(label, renderer.RenderToImage(lens, cell, cell, model))));
            model.DestroyNow();
        }

        Sheet(name, pictures, columns, new SKSizeI(cell, cell), background ?? Grass);
    }

    /// <summary>What the studio's camera sees now, without the widgets: one frame for a <see cref="SpriteSheet"/>.</summary>
    public Sprite Still(string label, int width, int height) => new(label, renderer.RenderToImage(Lens, width, height, subject: null));

    /// <summary>Sprites under their own names, each fitted into a cell.</summary>
    public void SpriteSheet(string? name, IEnumerable<Sprite> sprites, int columns = 10, int cellWidth = 128,
        int cellHeight = 128, Color? background = null) =>
        Sheet(name, [.. sprites.Select(sprite => (sprite.Name, sprite))], columns, new SKSizeI(cellWidth, cellHeight),
            background ?? Backdrop);

    static void Caption(SKCanvas canvas, string text, float centerX, float centerY, float widest)
    {
        using var font = new SKFont(captionFace, CAPTION_SIZE) { Subpixel = true };
        font.Size *= Math.Min(1, widest / font.MeasureText(text));
        using var outline = new SKPaint { Color = Backdrop, IsStroke = true, StrokeWidth = 3, IsAntialias = true };
        using var letters = new SKPaint { Color = Color.White, IsAntialias = true };
        foreach (var paint in (SKPaint[])[outline, letters])
            canvas.DrawText(text, centerX, centerY + font.Size / 3, SKTextAlign.Center, font, paint);
    }

    void Sheet(string? name, List<(string Label, Sprite Picture)> pictures, int columns, SKSizeI cell, Color background)
    {
        var step = cell + new SKSizeI(GAP, CAPTION_HEIGHT);
        var rows = (pictures.Count + columns - 1) / columns;
        Save(name, Math.Min(columns, pictures.Count) * step.Width + GAP, rows * step.Height + GAP, canvas =>
        {
            canvas.Clear(Backdrop);
            using var behind = new SKPaint { Color = background };
            foreach (var (index, (label, picture)) in pictures.Index())
            {
                var corner = new SKPoint(GAP + index % columns * step.Width, GAP + index / columns * step.Height);
                var area = SKRect.Create(corner, cell);
                canvas.DrawRect(area, behind);
                picture.Draw(canvas, area.AspectFit(new SKSize(picture.Width, picture.Height)));
                Caption(canvas, label, area.MidX, area.Bottom + CAPTION_HEIGHT / 2, cell.Width);
            }
        });
    }
}
