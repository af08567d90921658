namespace Corvane.Services;

/// <summary>Asks the store for its review dialog after the purchases that the settings name.</summary>
public sealed class InAppReviewController(SettingsInAppReviewScriptable inAppReviewSettings, IStoreReview store)
    : GameComponent
{
    private const int PauseAfterReviewMilliseconds = 1000;

    private bool inRequest;

    public void ShowInAppReview()
    {
        if (!inRequest)
            RequestReview().Forget();
    }

    protected override void OnEnable() => ListenWhileEnabled<OnPartBought>(CheckPurchase);

    private void CheckPurchase(OnPartBought bought)
    {
        if (!inAppReviewSettings.Data.MustTriggerReview(bought.partState.elementID, bought.partState.amountBought))
            return;

        Log.Warning("Will show in-app-review");
        ShowInAppReview();
    }

    private async Task RequestReview()
    {
        inRequest = true;
        var (error, ticket) = await store.RequestReviewFlow();
        if (error == ReviewErrorCode.NoError)
            error = await store.LaunchReviewFlow(ticket);

        // Having no store is the normal state of a desktop game, not an error.
        if (error == ReviewErrorCode.NoError)
            await Clock.Delay(PauseAfterReviewMilliseconds);
        else if (error == ReviewErrorCode.StoreNotFound)
            Log.Warning($"{error}");
        else
            Log.Error($"{error}");
        inRequest = false;
    }
}
