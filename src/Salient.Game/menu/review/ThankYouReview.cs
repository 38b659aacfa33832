namespace Salient.Game.Menu;

/// <summary>The game is in no store, so a review is answered with a word of thanks.</summary>
sealed class ThankYouReview : IReviewService
{
    public Task<ReviewInfo> RequestReviewFlow() => Task.FromResult(new ReviewInfo(ReviewErrorCode.NoError));

    public Task<ReviewErrorCode> LaunchReviewFlow(ReviewInfo info)
    {
        Dialog thanks = App.Ui.Add(Kit.Dialog("Thank you!", 440,
            new Row(Kit.Stars(5, 36).Show(5)).Packed(Align.Center),
            Kit.Body("We are glad to have you with us. If you like the game, tell a friend.").Centered()));
        thanks.WithButtons(Kit.Primary("OK", thanks.Remove)).ClosedBy(thanks.Remove).OpenPopup();
        return Task.FromResult(ReviewErrorCode.NoError);
    }
}
