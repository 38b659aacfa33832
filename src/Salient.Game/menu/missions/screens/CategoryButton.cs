/*
 * Makes the buttons that switch the mission list between campaigns, the tutorial and the daily
 * missions. All builds the whole set and ties each button to UpdateMissions, which in turn calls
 * ShowStars on each of them and disables the chosen one.
 */
using static Salient.Game.Menu.LevelSelect;

namespace Salient.Game.Menu;

/// <summary>A campaign in the list: its emblem, its name and the stars won in it. It is lit while it is the one shown.</summary>
public sealed class CategoryButton : Button
{
    /// <summary>
    /// Drawn in code, since this category stands for an alliance and Flag finds only the flags of
    /// countries. Ring and star share the centre of the 48 by 32 field, 24 and 16, and are drawn
    /// after the box that fills it.
    /// </summary>
    static readonly Sprite atlanticFlag = Drawings.Sprite("Atlantic alliance", 48, 32, 2, pen =>
    {
        pen.Box(0xFF1F4E8C, 0, 0, 48, 32);
        pen.Ring(Pigments.Ivory, 24, 16, 7, 1);
        pen.Star(Pigments.Ivory, 24, 16, 13, points: 4, waist: 0.26f);
    });

    readonly Chip stars = Kit.Chip(Icons.Star);

    /// <summary>
    /// Private, so that buttons come only from All, which gives them their click action.
    /// </summary>
    CategoryButton(MissionCategory category, Sprite emblem, Label name)
    {
        (Category, Skins, Padding, Height) = (category, Theme.Choice.Skins, new Insets(10, 0), 58);
        stars.Icon.Sized(16, 16);
        stars.Amount.Font(Theme.CAPTION_SIZE).Colored(Theme.Muted);
        Add(new Row(
            new Image(emblem).Sized(51, 36),
            new Column(name.OneLine(), stars).Spaced(0).Packed(Align.Center).Growing()).Spaced(12));
    }

    public MissionCategory Category { get; }

    /// <summary>One for each category that has missions, by its number.</summary>
    public static List<CategoryButton> All(LevelSelect levels)
    {
        // Community and the two challenge categories have no button here.
        List<CategoryButton> buttons =
        [
            new(MissionCategory.WW2_Europe_Axis, Flag("ger"), Kit.Strong("Europe: Axis")),
            new(MissionCategory.WW2_Europe_Allies, Flag("eng"), Kit.Strong("Europe: Allies")),
            new(MissionCategory.WW2_Pacific_Axis, Flag("jpn"), Kit.Strong("Pacific: Axis")),
            new(MissionCategory.WW2_Pacific_Allies, Flag("usa"), Kit.Strong("Pacific: Allies")),
            new(MissionCategory.Cold_War_NATO, atlanticFlag, Kit.Strong("NATO")),
            new(MissionCategory.Cold_War_WP, Flag("sov"), Kit.Strong("Warsaw Pact")),
            new(MissionCategory.Tutorial, Icons.Tutorial, Kit.Strong("Tutorial")),
            new(MissionCategory.Daily, Icons.Daily, Kit.Strong("Daily Missions")),
        ];
        // The action is added after construction because it needs the finished button's own
        // category.
        return buttons.ConvertAll(button => button.Does(() => levels.UpdateMissions(button.Category)));
    }

    /// <summary>
    /// The caller does the counting: 5 stars in 3 missions arrive as 5 and 9 and show as "5/9". The
    /// colour tells challenge stars from normal ones.
    /// </summary>
    public void ShowStars(int earned, int possible, Color color)
    {
        stars.Text = $"{earned}/{possible}";
        stars.Icon.Color = color;
    }

    static Sprite Flag(string country) => MenuManager.GetCountry(country).flag;
}
