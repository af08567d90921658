namespace Tarnwing.Platform;

/// <summary>Why the store's review dialog did not show.</summary>
public enum ReviewErrorCode
{
    NoError,
    StoreNotFound,
    RequestFailed,
    LaunchFailed,
}

/// <summary>A store's dialog for rating the game. It is asked for first, and then launched with the ticket.</summary>
public interface IStoreReview
{
    Task<(ReviewErrorCode Error, string Ticket)> RequestReviewFlow();

    Task<ReviewErrorCode> LaunchReviewFlow(string ticket);
}
