/*
 * Runs a store's two-step review as a coroutine on a helper component, because a static class has
 * no frames of its own to wait in. Init must come first to create that helper; OpenReview then
 * starts the request, and the launch follows only if the request succeeded.
 */
namespace Salient.Game.Menu;

/// <summary>Asks the store for its review dialog, from an object that outlives the scenes. Failures are only logged.</summary>
public static class ReviewManager
{
    static ReviewHelper? _helper;

    public static void Init()
    {
        // Covers both a helper never made and one since destroyed, so repeated calls keep a single
        // live helper.
        if (_helper is not { IsAlive: true })
            _helper = new Node("~ReviewManager") { OutlivesScene = true }.Add(new ReviewHelper());
    }

    public static void OpenReview() => OpenReview(new ThankYouReview());

    /// <summary>
    /// Before Init there is no helper, and the call does nothing.
    /// </summary>
    internal static void OpenReview(IReviewService store) => _helper?.Run(RequestReview(store));

    static IEnumerable<Wait> RequestReview(IReviewService store)
    {
        Task<ReviewInfo> request = store.RequestReviewFlow();
        // Result is read only after the wait, so it does not block the frame.
        yield return Wait.For(request);
        if (request.Result.Error != ReviewErrorCode.NoError)
        {
            Log.Warning($"Review request failed: {request.Result.Error}");
            yield break;
        }

        Task<ReviewErrorCode> launch = store.LaunchReviewFlow(request.Result);
        yield return Wait.For(launch);
        if (launch.Result == ReviewErrorCode.NoError)
            Log.Info("In-app review launched successfully.");
        else
            Log.Warning($"Review launch failed: {launch.Result}");
    }

    sealed class ReviewHelper : Component;
}
