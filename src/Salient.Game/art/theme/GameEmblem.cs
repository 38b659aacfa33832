namespace Salient.Game.Art;

public static class GameEmblem
{
    /// <summary>The window's icon: an arrow of attack driven into a brass-rimmed hex.</summary>
    public static readonly Sprite Icon = HexSheet.Paint("Emblem", canvas =>
    {
        canvas.DrawHexagon(1, Brush.Fill(Theme.Brass));
        canvas.DrawHexagon(0.86f, Brush.Fill(Theme.Panel));
        canvas.RotateDegrees(30);
        canvas.DrawPolygon(Brush.Fill(Theme.Danger),
            (0, -0.8f), (0.56f, -0.08f), (0.2f, -0.14f), (0.36f, 0.7f), (0, 0.5f), (-0.36f, 0.7f), (-0.2f, -0.14f), (-0.56f, -0.08f));
    });
}
