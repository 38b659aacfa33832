namespace Salient.Game.Art;

public static class Drawings
{
    /// <summary>A vector sprite drawn on a grid of the given size, whose own size is that many pixels to a grid step.</summary>
    public static Sprite Sprite(string name, float width, float height, float pixelsPerStep, Action<Pen> draw) =>
        new(name, Mathf.RoundToInt(width * pixelsPerStep), Mathf.RoundToInt(height * pixelsPerStep), canvas =>
        {
            canvas.Scale(pixelsPerStep);
            draw(new Pen(canvas));
        });
}
