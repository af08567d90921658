namespace Tarnwing.Platform;

/// <summary>The game comes from no store, so there is nowhere to leave a review.</summary>
public sealed class NoStoreReview : IStoreReview
{
    public Task<(ReviewErrorCode Error, string Ticket)> RequestReviewFlow() =>
        Task.FromResult((ReviewErrorCode.StoreNotFound, ""));

    public Task<ReviewErrorCode> LaunchReviewFlow(string ticket) => Task.FromResult(ReviewErrorCode.StoreNotFound);
}
