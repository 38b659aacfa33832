namespace Salient.Engine;

/// <summary>
/// Shows a sprite on the node's x-y plane, to be read from the -z side. Sprites are unlit and blended after the meshes, in
/// rising <see cref="SortingOrder"/>.
/// </summary>
public sealed class SpriteRenderer(Sprite? sprite = null) : Drawable
{
    public Sprite? Sprite
    {
        get;
        set => Change(ref field, value);
    } = sprite;

    public Color Color
    {
        get;
        set => Change(ref field, value);
    } = Color.White;

    public int SortingOrder
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>The size in the node's units; without one, the sprite's own size over its pixels per unit.</summary>
    public Vector2? Size
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>How much of the sprite is shown, from the left: 0 to 1. Bars are made of this.</summary>
    public float Fill
    {
        get;
        set => Change(ref field, value);
    } = 1;

    /// <summary>Labels are drawn over everything; markings on the ground are hidden by what stands before them.</summary>
    public bool AlwaysOnTop
    {
        get;
        set => Change(ref field, value);
    }

    protected internal override Component? CopyFor(Func<Node, Node> twinOf) =>
        new SpriteRenderer(Sprite) { Color = Color, SortingOrder = SortingOrder, Size = Size, Fill = Fill, AlwaysOnTop = AlwaysOnTop };
}
