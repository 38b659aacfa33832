namespace Salient.Game.Menu;

public enum ReviewErrorCode
{
    NoError,
    ErrorRequestingFlow,
    ErrorLaunchingFlow,
}

/// <summary>The answer to a request for a review, which the launch has to present.</summary>
public sealed record ReviewInfo(ReviewErrorCode Error);

/// <summary>A store's in-app review. Whether its dialog really appears is the store's decision.</summary>
public interface IReviewService
{
    Task<ReviewInfo> RequestReviewFlow();

    Task<ReviewErrorCode> LaunchReviewFlow(ReviewInfo info);
}
