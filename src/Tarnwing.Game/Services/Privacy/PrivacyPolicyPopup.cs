/*
 * Opens on TriggerPrivacyPopup or when the Policy page is entered. Agree and Disagree both go
 * through Answer, which stores the choice, asks CMP for the consent form and closes the popup. The
 * stored hasSawPrivacyPopup also decides whether the popup can be left without an answer.
 */
namespace Corvane.Services;

/// <summary>Asks the privacy question: once during the first start, and again whenever its page is opened.</summary>
public sealed class PrivacyPolicyPopup : GameComponent
{
    public required BaseTransition thisPopup;
    public required Button closePopupButton;
    public required RuntimePlayerConfigsScriptable playerConfigsScriptable;
    public required UIPagesTracker uiPagesTracker;
    public required PlayAudioData audioButtonClick;
    public required PlayAudioData audioButtonClose;

    public static void ShowTerms() => Site.Open(Site.Terms);

    public static void ShowPrivacy() => Site.Open(Site.Privacy);

    public void OpenPopup()
    {
        // There is no close button until the question has been answered once.
        closePopupButton.Active = playerConfigsScriptable.Data.hasSawPrivacyPopup;
        thisPopup.DoTransition(true);
    }

    public void Agree() => Answer(accepts: true);

    public void Disagree() => Answer(accepts: false);

    public void ClosePopup()
    {
        Dispatch(new OnChangedPrivacy());
        thisPopup.DoTransition(false);
        // Only the Policy page is stepped back from; when the popup opened over another page, that
        // page stays.
        if (uiPagesTracker.ActivePage == PageIds.Policy)
            uiPagesTracker.GoBackOnePage();
    }

    public void PlayAudioButton() => Dispatch(new TriggerAudio(audioButtonClick));

    public void PlayAudioButtonClose() => Dispatch(new TriggerAudio(audioButtonClose));

    /// <summary>
    /// Begun at creation, so the consent status may already be there when the player answers.
    /// </summary>
    protected override void OnCreate() => CMP.UpdateConsentInfo();

    protected override void OnEnable()
    {
        ListenWhileEnabled<TriggerPrivacyPopup>(_ => OpenPopup());
        ListenWhileEnabled<TriggerChangePage>(FollowPage);
    }

    private void FollowPage(TriggerChangePage request)
    {
        if (request.pageState == PageIds.Policy)
            OpenPopup();
        else if (playerConfigsScriptable.Data.hasSawPrivacyPopup)
            thisPopup.DoTransition(false);
    }

    private void Answer(bool accepts)
    {
        // Recorded for a refusal too: it means answered, not accepted, and it is what the start-up
        // step waits for.
        playerConfigsScriptable.Data.hasSawPrivacyPopup = true;
        playerConfigsScriptable.Data.hasAcceptedPrivacy = accepts;
        CMP.ShowConsentFormIfRequired();
        ClosePopup();
    }
}
