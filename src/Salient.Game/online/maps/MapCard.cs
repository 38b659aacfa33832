/*
 * Builds a button for one map entry, with picture, flag, name and author above a row of views and
 * rating. The constructor fills in the name and figures, while the picture, flag and author are
 * exposed for other code to fill, and PlayMapPopup.Offer copies them from here.
 */
namespace Salient.Game.Online;

/// <summary>A published map in the browser.</summary>
public sealed class MapCard : Button
{
    public const string NOT_RATED = "N/A";

    public MapCard(MapBrowser.MapEntry map)
    {
        Label name = Kit.Strong().Plain().Showing(map.map_name).Tall(48).Also(label => label.MaxLines = 2);
        // With no ratings the float division in Average would give NaN or infinity, so such a map
        // shows NOT_RATED instead. A star total of zero counts as unrated too.
        bool rated = map.total_ratings > 0 && map.total_stars != 0;
        Add(new Column(
            new Widget(Thumbnail).Skinned(Theme.WellSkin).Padded(2),
            new Column(new Row(Kit.Framed(Flag, 52, 36), name.Growing()), Author).Spaced(4),
            Kit.Divider(),
            Figures(map.views, rated ? Average(map.total_stars, map.total_ratings) : NOT_RATED)).Spaced(10));
        Skins = Theme.CardSkins;
        Padding = 10;
    }

    public Image Thumbnail { get; } = new ThumbnailImage();
    public Image Flag { get; } = new();
    public Label Author { get; } = CardTitle.AuthorLabel();

    /// <summary>
    /// The cast keeps the fraction: 9 stars from 2 ratings give "4.5", where whole numbers would
    /// give 4.
    /// </summary>
    public static string Average(int stars, int ratings) => ((float)stars / ratings).ToString("0.0", CultureInfo.InvariantCulture);

    public static Row Figures(int views, string rating) => new(
        Kit.Chip(Icons.Views, $"{views}"),
        Kit.Spacer(),
        Kit.Chip(Icons.Star, rating)
            .Also(chip => chip.Icon.Color = rating == NOT_RATED ? Theme.Muted.WithAlpha(0.5f) : Theme.Gold));
}
