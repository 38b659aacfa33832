/*
 * Spawn puts a text sprite and this component on a new node and sets the node to be destroyed;
 * OnFrame then animates it from one countdown.
 */
namespace Salient.Game.Turn;

/// <summary>A number that jumps out of whatever was hit, drifts up and fades.</summary>
public sealed class DamageDisplay : Component
{
    const float LIFE_SECONDS = 2;
    const float VISIBLE_SECONDS = 1.5f;
    const float POP_SECONDS = 0.16f;
    const float POP_SCALE = 1.6f;
    const int OVER_ALL_LABELS = 100_000;

    static readonly TextSpriteStyle style = new() { FontSize = 64, OutlineWidth = 6 };

    public required SpriteRenderer damageText;

    float timer = VISIBLE_SECONDS;

    public static DamageDisplay Spawn(Vector3 position, string text, bool critical)
    {
        var facing = TileManager.instance.CameraAnchor.Rotation;
        var node = new Node("Damage") { Position = position, Rotation = facing, Layer = Layers.NEAR };
        var number = node.Add(new SpriteRenderer(TextSprites.Get(text, style))
        {
            Color = critical ? Color.Red : Color.White,
            AlwaysOnTop = true,
            SortingOrder = OVER_ALL_LABELS,
        });
        node.Destroy(LIFE_SECONDS);
        return node.Add(new DamageDisplay { damageText = number });
    }

    protected override void OnFrame()
    {
        timer -= Time.Delta;
        Node.Rotation = TileManager.instance.CameraAnchor.Rotation;
        Node.Position += Vector3.UnitY * Time.Delta;
        // The pop shrinks from 1.6 to 1 over the first 0.16 seconds; halfway, at 0.08, the scale
        // is 1.3.
        Node.LocalScale = new Vector3(Mathf.Lerp(POP_SCALE, 1, (VISIBLE_SECONDS - timer) / POP_SECONDS));
        // The time left serves as alpha: opaque until 0.5 seconds have passed, half faded at 1,
        // gone at 1.5, before the node is destroyed at 2.
        damageText.Color = damageText.Color.WithAlpha(Mathf.Clamp01(timer));
    }
}
