/*
 * Runs the bar for a downloaded community map, with its stars and its copy button. A rating is
 * stored under the map's id and shown at once, then sent by RatingRequest, which sets it back to 0
 * and redraws the stars if sending fails.
 */
namespace Salient.Game.Turn;

// A map that another player made can be rated, and copied into the editor if its author allows it.
public sealed partial class UIManager
{
    const int RATING_STARS = 5;

    public readonly List<StarRow> ratingStars = [];
    public Widget communityUI = null!;
    public KitButton communitySaveMapButton = null!;
    readonly EditorCopies communityCopies = new();

    static string CommunityMapId => PersistentDict.GetString(Keys.COMMUNITY_MAP_ID);
    static int GivenRating => PersistentDict.GetInt(Keys.MapRating(CommunityMapId));

    public void RateMap(int stars)
    {
        // Zero means not yet rated, so a map takes one rating, and a failed request opens it for
        // another try.
        if (GivenRating > 0)
            return;

        PersistentDict.SetInt(Keys.MapRating(CommunityMapId), stars, saveNow: true);
        UpdateStarRating();
        SoundManager.PlaySound("capture");
        RatingRequest.Send(CommunityMapId, stars);
    }

    public void UpdateStarRating()
    {
        // With a rating of 3, indexes 0 to 2 get 1 and indexes 3 and 4 get 0.
        for (var i = 0; i < ratingStars.Count; i++)
            ratingStars[i].Show(i < GivenRating ? 1 : 0);
    }

    public void DownloadCommunityMap()
    {
        if (MapJson.Read(PersistentDict.GetString(Keys.REUPLOAD_DOWNLOAD_MAP)) is not { } map)
            return;

        if (!communityCopies.Store(map, CommunityMapId))
            return;

        // Reached only once the copy is stored; after a failure the button stays usable.
        communitySaveMapButton.Interactable = false;
        communitySaveMapButton.Text = Translator.Translate("Saved");
    }

    void ShowCommunityBar()
    {
        communityUI.Visible = PersistentDict.GetInt(Keys.IS_COMMUNITY_DOWNLOAD) == 1;
        communitySaveMapButton.Interactable = PersistentDict.GetInt(Keys.CAN_DOWNLOAD_MAP) == 1;
        UpdateStarRating();
    }

    Widget BuildCommunityBar()
    {
        var stars = new Row().Spaced(0);
        foreach (var rating in Enumerable.Range(1, RATING_STARS))
        {
            // Each entry is a row of one star, so the star for a rating sits at index rating - 1.
            ratingStars.Add(Kit.Stars(1, 26).At(Anchor.Center));
            var button = new Button(ratingStars[^1]) { Name = $"rate {rating}", Width = 32, Skins = Theme.Quiet.Skins };
            stars.Add(button.Does(() => RateMap(rating)));
        }
        communitySaveMapButton = Kit.Secondary("Save to editor", DownloadCommunityMap, Icons.Save).Small();
        var invitation = Kit.Caption("Rate this map").OneLine().At(Anchor.Left);
        return communityUI = Kit.HudBar(invitation, stars, communitySaveMapButton).Spaced(8);
    }
}
