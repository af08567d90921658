namespace Tarnwing.Tests.Game;

public sealed class InAppReviewTests
{
    [Fact]
    public void Only_the_named_purchase_asks_for_a_review_and_never_while_one_is_running()
    {
        using var run = new Sandbox();
        var store = new CountingStore();
        run.Spawn(new InAppReviewController(
            new(new() { triggerOn = [new() { partIDBought = "wing", partAmountGreater = 5 }] }), store));
        int Buy(string part, int level)
        {
            EventManager.Send(new OnPartBought(new PartState { elementID = part, amountBought = level }, false));
            return store.Launches;
        }

        // The counts are running totals. The tail is the wrong part and level 4 is too low; level
        // 5 launches, so the threshold itself is included. Level 6 comes while that review still
        // runs, and level 7, after 1.1 seconds, launches again.
        Assert.Equal([0, 0, 1, 1], [Buy("tail", 9), Buy("wing", 4), Buy("wing", 5), Buy("wing", 6)]);
        run.Run(1.1);
        Assert.Equal(2, Buy("wing", 7));
    }

    private sealed class CountingStore : IStoreReview
    {
        public int Launches { get; private set; }

        public Task<(ReviewErrorCode Error, string Ticket)> RequestReviewFlow() =>
            Task.FromResult((ReviewErrorCode.NoError, "ticket"));

        public Task<ReviewErrorCode> LaunchReviewFlow(string ticket)
        {
            Launches++;
            return Task.FromResult(ReviewErrorCode.NoError);
        }
    }
}
