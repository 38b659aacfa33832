using static Salient.Game.Battle.Tile;

namespace Salient.Game.Battle;

/// <summary>
/// The mark on a tile that is selected, within reach, or holds a unit that can still act. It is only stepped while shown.
/// </summary>
public sealed class SelectionMarker : Component
{
    const float LARGE = 0.455f;
    const float SMALL = 0.3185f;

    TileSelectionState state;

    public SpriteRenderer Renderer { get; } = new() { SortingOrder = GroundMarks.MARKER_ORDER };

    internal void Show(TileSelectionState shown, float level)
    {
        state = shown;
        Node.SetActive(shown != TileSelectionState.None);
        if (shown == TileSelectionState.None)
            return;

        (Renderer.Sprite, Renderer.Color, float scale) = shown switch
        {
            TileSelectionState.Selected => (MarkerArt.Selected, new Color(1, 1, 0.5f, 0.7f), LARGE),
            TileSelectionState.Movable => (MarkerArt.Destination, new Color(1, 1, 1, 0.5f), SMALL),
            TileSelectionState.Attackable => (MarkerArt.Target, new Color(1, 0.5f, 0.5f, 0.7f), LARGE),
            TileSelectionState.HasAction => (MarkerArt.Ready, new Color(1, 1, 1, 0.1f), LARGE),
            _ => (MarkerArt.OrderTarget, new Color(0, 1, 0, 0.5f), SMALL),
        };
        Node.LocalScale = new Vector3(scale);
        Node.LocalPosition = new Vector3(0, level, 0);

        // What can be tapped has to show through forests and mountains; a ring around one's own unit lies at its feet.
        Renderer.AlwaysOnTop = shown is not (TileSelectionState.Selected or TileSelectionState.HasAction);
        TileUpdate();
    }

    protected override void OnCreate()
    {
        Node.LocalRotation = GroundMarks.Flat;
        Node.Add(Renderer);
    }

    protected override void OnFrame() => TileUpdate();

    void TileUpdate() => Renderer.Color = Renderer.Color.WithAlpha(state switch
    {
        TileSelectionState.Movable => Pulse(Player.moveSelectedTime) * 0.25f + 0.6f,
        TileSelectionState.Attackable => Pulse(Player.selectedTime) * 0.2f + 0.7f,
        TileSelectionState.HasAction => Pulse(Player.selectedTime) * 0.25f + 0.55f,
        _ => Renderer.Color.A,
    });

    static float Pulse(float seconds) => MathF.Sin(3 * seconds + 0.1f);
}
