/*
 * Shows an author's name, map count, views and average rating as one clickable card;
 * MapBrowser.SetAuthorCard attaches the click that lists the author's maps.
 */
namespace Salient.Game.Online;

/// <summary>An author in the browser, with the figures of all their maps.</summary>
public sealed class AuthorCard : Button
{
    public AuthorCard(MapBrowser.AuthorEntry author)
    {
        // With no ratings there is nothing to average, so a fixed text takes its place.
        string rating = author.map_ratings > 0 ? MapCard.Average(author.map_stars, author.map_ratings) : MapCard.NOT_RATED;
        Add(new Column(
            new Widget(new Image(Icons.Account, 72).At(Anchor.Center)).Skinned(Theme.WellSkin).Tall(96),
            Kit.Heading().Plain().OneLine().Centered().Showing(author.user_name).Tall(28),
            Kit.Stat("Maps", Kit.Strong().Showing($"{author.map_count}"), Icons.Editor),
            Kit.Divider(),
            MapCard.Figures(author.map_views, rating)).Spaced(10));
        Skins = Theme.CardSkins;
        Padding = 10;
    }
}
