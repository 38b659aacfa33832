namespace Salient.Game.Turn;

/// <summary>Lies unseen behind the whole interface and hands the map every touch that no control has taken.</summary>
public sealed class MapSurface(TouchManager touches) : Widget
{
    protected override bool TakesPresses => true;

    protected override bool TakesDrags => true;

    protected override void OnPointerDown(PointerEvent pointer) => touches.OnPointerDown(pointer.Id, pointer.Position);

    protected override void OnDrag(PointerEvent pointer) => touches.OnDrag(pointer.Id, pointer.Position);

    protected override void OnPointerUp(PointerEvent pointer) => touches.OnPointerUp(pointer.Id);

    protected override bool OnWheel(PointerEvent pointer)
    {
        TileManager.instance.ZoomByWheel(pointer.Delta.Y, pointer.Position);
        return true;
    }
}
