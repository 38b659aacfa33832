namespace Salient.Desktop;

/// <summary>A picture on a parallelogram in the world.</summary>
/// <param name="Corner">The bottom left corner, from which the two sides run.</param>
/// <param name="Tint">A packed, premultiplied colour.</param>
/// <param name="Fill">The share of the picture's width that is shown.</param>
readonly record struct SpriteQuad(Vector3 Corner, Vector3 Across, Vector3 Upward, uint Tint, float Fill);

sealed class SpriteSlot(SpriteRenderer renderer) : Slot
{
    static uint made;

    public readonly SpriteRenderer renderer = renderer;

    /// <summary>Of two sprites with one order at one distance, the younger lies on top.</summary>
    public readonly uint age = made++;

    public SpriteQuad quad;

    /// <summary>Of the whole sprite, however much of it is shown.</summary>
    public float area;

    /// <summary>Looked up when the sprite is first seen, so that what never comes into view is never painted.</summary>
    public AtlasEntry?[]? entries;

    public override bool Shows => renderer is { Sprite: not null, Color.A: > 0, Fill: > 0 };

    public override void Refresh()
    {
        ref readonly var toWorld = ref renderer.Node.LocalToWorld;
        entries = null;
        if (renderer.Sprite is not { } sprite)
            return;

        var size = renderer.Size ?? new Vector2(sprite.Width, sprite.Height) / sprite.PixelsPerUnit;
        var fill = Mathf.Clamp01(renderer.Fill);
        var corner = Vector3.Transform(new Vector3(-size * sprite.Pivot, 0), toWorld);
        var across = toWorld.X.AsVector3() * size.X * fill;
        var upward = toWorld.Y.AsVector3() * size.Y;
        quad = new SpriteQuad(corner, across, upward, renderer.Color.Shade(renderer.Color.A).Packed, fill);
        area = Vector3.Cross(across, upward).Length() / fill;
        center = corner + (across + upward) / 2;
        radius = Math.Max((across + upward).Length(), (across - upward).Length()) / 2;
    }

    public override void AddTo(Sighted sighted) => sighted.Sprites.Add(this);
}
