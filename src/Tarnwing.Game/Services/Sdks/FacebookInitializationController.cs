/*
 * Reports its start-up step as complete after one frame, then initializes the SDK and reports
 * again with the real result.
 */
namespace Corvane.Services;

/// <summary>Starts the social SDK, without holding up the game for it.</summary>
public sealed class FacebookInitializationController(ISocialSdk sdk) : StartupSystem
{
    protected override void Start() => StartRoutine(Initialize());

    private IEnumerable<Wait> Initialize()
    {
        initializationState.MarkStarted();
        yield return Wait.EndOfFrame;
        // Completed as unsuccessful for now, since the SDK has not been asked yet; Activate
        // corrects this later.
        initializationState.Complete(successfully: false);

        yield return Wait.EndOfFrame;
        // An SDK that is already running is only activated, not initialized twice.
        if (sdk.IsInitialized)
            Activate();
        else
            sdk.Initialize(Activate);
    }

    private void Activate()
    {
        initializationState.Complete(sdk.IsInitialized);
        if (sdk.IsInitialized)
            sdk.ActivateApp();
        else
            Log.Info("Failed to Initialize the Facebook SDK");
    }
}
