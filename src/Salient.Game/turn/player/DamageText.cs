/*
 * Shows a damage number as a short-lived node of its own. Spawn builds the node and starts Float,
 * which moves, scales and fades the number frame by frame and finally destroys the node, so
 * callers have nothing to clean up.
 */
namespace Salient.Game.Turn;

/// <summary>A number that jumps out of whatever was hit, drifts up and fades.</summary>
public sealed class DamageText : Component
{
    const float LIFE_SECONDS = 1.4f;
    const float RISE = 1.1f;

    /// <summary>The shares of its life that it spends growing to size, and fading.</summary>
    const float POPPING = 0.12f;

    const float FADING = 0.3f;
    const int OVER_ALL_LABELS = 100_000;

    static readonly TextSpriteStyle style = new() { FontSize = 64, OutlineWidth = 6 };

    public static void Spawn(Vector3 position, string text, bool critical)
    {
        var node = new Node("Damage") { Position = position, Layer = Layers.NEAR };
        var number = node.Add(new SpriteRenderer(TextSprites.Get(text, style))
        {
            Color = critical ? Color.Red : Color.White,
            AlwaysOnTop = true,
            SortingOrder = OVER_ALL_LABELS,
        });
        var damage = node.Add(new DamageText());
        damage.Run(damage.Float(number));
    }

    IEnumerable<Wait> Float(SpriteRenderer number)
    {
        var start = Node.Position;
        // Age runs from 0 to 1 as a share of the lifetime, not in seconds.
        for (var age = 0f; age < 1; age += Time.Delta / LIFE_SECONDS)
        {
            // Turned before it is moved, because Node.Up below follows the rotation.
            Node.Rotation = TileManager.instance.CameraAnchor.Rotation;
            // Fast at first, then slowing: at half its age the number has risen 0.75 of RISE.
            Node.Position = start + Node.Up * (RISE * (1 - (1 - age) * (1 - age)));
            Node.LocalScale = new Vector3(Mathf.Lerp(1.6f, 1, age / POPPING));
            // Opaque until age 0.7, then half transparent at 0.85.
            number.Color = number.Color.WithAlpha(Mathf.Clamp01((1 - age) / FADING));
            yield return Wait.NextFrame;
        }
        Node.Destroy();
    }
}
