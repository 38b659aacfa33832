namespace Salient.Game.Menu;

/// <summary>A playable country's flag over its difficulty, which is the stars that a victory with it is worth.</summary>
public sealed class CountryButton : Button
{
    const float MAJOR_FLAG_HEIGHT = 44, MINOR_FLAG_HEIGHT = 33;
    const float FLAG_ASPECT = 1.5f;

    /// <summary>Large enough to count at a glance on the smallest window; three fit under a minor flag.</summary>
    const float MAJOR_STAR_SIZE = 18, MINOR_STAR_SIZE = 16;

    static readonly Color[] difficultyColors = [Theme.Good, Theme.Gold, Theme.Bad];

    public CountryButton(string country, bool major, int difficulty)
    {
        (Name, Country, Skins, Padding) = (country, country, Theme.Choice.Skins, new Insets(4, 7, 4, 5));
        float height = major ? MAJOR_FLAG_HEIGHT : MINOR_FLAG_HEIGHT;
        var marks = Enumerable.Range(0, difficulty).Select(_ => new Image(Glyphs.Star, major ? MAJOR_STAR_SIZE : MINOR_STAR_SIZE).Tinted(ColorOf(difficulty)));
        Add(new Column(
            new Image(MenuManager.GetCountry(country).flag).Sized(height * FLAG_ASPECT, height),
            new Row(marks).Spaced(1).Packed(Align.Center)).Spaced(4));
    }

    public string Country { get; }

    public static Color ColorOf(int difficulty) => difficultyColors[difficulty - 1];
}
