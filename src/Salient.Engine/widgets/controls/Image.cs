/*
 * Measures itself from the sprite's proportions and paints the sprite by its fit, tint, corner
 * radius and fill. The sprite counts in layout only where the width or height is left open, while
 * the other looks change nothing but the painting. OnPaint first works out where the whole picture
 * lies, then clips to the part to be seen and draws.
 */
using SkiaSharp;

namespace Salient.Engine.Widgets;

public enum ImageFit
{
    /// <summary>As large as fits, in its own proportions.</summary>
    Contain,

    /// <summary>Fills the widget in its own proportions; what sticks out is cut off.</summary>
    Cover,

    Stretch,
}

/// <summary>Shows a sprite, or nothing while it has none.</summary>
public class Image(Sprite? sprite = null) : Widget
{
    public Image(Sprite? sprite, float size) : this(sprite) => Width = Height = size;

    public Sprite? Sprite
    {
        get;
        set
        {
            if (!Store(ref field, value))
                return;
            Repaint();
            // With both sides fixed, another sprite cannot change the size, so a repaint is
            // enough.
            if (Width == null || Height == null)
                Relayout();
        }
    } = sprite;

    /// <summary>Multiplies the sprite's colours.</summary>
    public Color Color { get; set => SetLook(ref field, value); } = Color.White;

    /// <summary>The share of it that is drawn, from the left.</summary>
    public float FillAmount { get; set => SetLook(ref field, Math.Clamp(value, 0, 1)); } = 1;

    public ImageFit Fit { get; set => SetLook(ref field, value); }

    public float CornerRadius { get; set => SetLook(ref field, value); }

    public Image Tinted(Color color) => this.Also(image => image.Color = color);

    protected override Vector2 MeasureContent(float room)
    {
        if (Sprite == null)
            return default;
        float aspect = (float)Sprite.Width / Sprite.Height;
        // A fixed width takes the room given. Otherwise the width follows from the height, or is
        // the sprite's own when that is open too: a 200 by 100 sprite at height 40 without padding
        // wishes for 80, and in a room of 60 gets 60 by 30.
        float width = Width != null ? room : Math.Min(room, (Height - Padding.Vertical) * aspect ?? Sprite.Width);
        return new Vector2(width, width / aspect);
    }

    protected override void OnPaint(SKCanvas canvas)
    {
        SKRect area = Padding.Shrink(Box);
        if (Sprite == null || area.Width <= 0 || area.Height <= 0)
            return;
        var natural = new SKSize(Sprite.Width, Sprite.Height);
        SKRect picture = Fit switch
        {
            ImageFit.Contain => area.AspectFit(natural),
            ImageFit.Cover => area.AspectFill(natural),
            _ => area,
        };
        SKRect shown = SKRect.Intersect(area, picture);
        canvas.Save();
        if (CornerRadius > 0)
        {
            using var rounded = new SKRoundRect(shown, CornerRadius);
            canvas.ClipRoundRect(rounded, antialias: true);
        }
        // The fill is a share of the visible part, not of the whole sprite: at 0.25, a visible
        // width of 80 shows its left 20. Both clips apply together, so the cut edge is straight
        // even with rounded corners.
        if (FillAmount < 1 || Fit == ImageFit.Cover)
            canvas.ClipRect(shown with { Right = shown.Left + shown.Width * FillAmount });
        SpritePainter.Draw(canvas, Sprite, picture, Color);
        canvas.Restore();
    }
}
