/*
 * Plays the ability sound, lays the icons in a centred row on the caller's label, then grows and
 * fades them together, one step a frame, until 0.75 seconds have passed. Play is an iterator, so
 * nothing happens, not even the sound, before the caller steps it, and the icons leave the label
 * only when it is stepped to its end.
 */
namespace Salient.Game.Battle;

/// <summary>A row of ability icons over a unit that swell and fade.</summary>
static class AbilityPopup
{
    const int MOST_SLOTS = 5;
    const float SECONDS = 0.75f;
    const float FINAL_SCALE = 1.3f;
    const float SPACING = 0.8f;

    static readonly LabelSlot iconSlot = new("Ability", 0, 0.6f, 0.76f, 0.76f, 70);

    public static IEnumerable<Wait> Play(MapLabel label, IReadOnlyList<Sprite?> icons)
    {
        SoundManager.PlaySound("ability");
        var parts = Lay(label, icons);
        for (float elapsed = 0; elapsed < SECONDS; elapsed += Time.Delta)
        {
            float t = elapsed / SECONDS;
            foreach (var part in parts)
            {
                part.Node.LocalScale = new Vector3(Mathf.Lerp(1, FINAL_SCALE, Mathf.SmoothStep(t)));
                part.Color = Color.White.WithAlpha(1 - t);
            }
            yield return Wait.NextFrame;
        }
        parts.ForEach(label.Remove);
    }

    static List<SpriteRenderer> Lay(MapLabel label, IReadOnlyList<Sprite?> icons)
    {
        List<SpriteRenderer> parts = [];
        int count = Math.Min(icons.Count, MOST_SLOTS);
        // Centres the row on X = 0: three icons stand at -0.8, 0 and 0.8, two at -0.4 and 0.4.
        for (int i = 0; i < count; i++)
            parts.Add(label.Add(iconSlot with { X = (i - (count - 1) / 2f) * SPACING }, icons[i]));
        return parts;
    }
}
