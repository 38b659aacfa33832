namespace Salient.Game.Art;

/// <summary>Stars in a row, black until they are earned.</summary>
public sealed class StarRow : Row
{
    public StarRow(int count, float size)
    {
        Gap = size / 12;
        Stars = [.. Enumerable.Range(0, count).Select(_ => new Image(Glyphs.Star, size).Tinted(Color.Black))];

        // A black star would be lost on a dark panel without a rim behind it.
        Add(Stars.Select(star => new Widget(new Image(Glyphs.StarRim, size).Tinted(Theme.Brass.Shade(0.75f)), star)));
    }

    public IReadOnlyList<Image> Stars { get; }

    /// <summary>Colours the first stars, in the highlight yellow unless another colour is given.</summary>
    public StarRow Show(int earned, Color? color = null)
    {
        for (int i = 0; i < Stars.Count; i++)
            Stars[i].Color = i < earned ? color ?? Color.Yellow : Color.Black;
        return this;
    }
}
