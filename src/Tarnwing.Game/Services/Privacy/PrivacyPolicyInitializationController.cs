/*
 * Opens the privacy popup, or goes straight to the consent form if the popup was answered before,
 * then polls until both are dealt with.
 */
namespace Corvane.Services;

/// <summary>Holds start-up until the privacy popup and any consent form have been answered.</summary>
public sealed class PrivacyPolicyInitializationController(RuntimePlayerConfigsScriptable playerConfigsScriptable)
    : StartupSystem
{
    private static bool IsConsentSettled => CMP.ConsentFormLoaded && !CMP.ConsentRequired;

    private bool HasAnswered => playerConfigsScriptable.Data.hasSawPrivacyPopup;

    protected override void Start()
    {
        initializationState.MarkStarted();
        if (HasAnswered)
            CMP.ShowConsentFormIfRequired();
        else
            Dispatch(new TriggerPrivacyPopup());

        // A consent failure also ends the wait, so an unreachable service can't block start-up;
        // the step then completes with IsConsentSettled, which may be false.
        After(
            Wait.Until(() => HasAnswered && (IsConsentSettled || CMP.HasFailed)),
            () => initializationState.Complete(IsConsentSettled));
    }
}
