/*
 * Sets up the privacy popup and the consent form, and registers the controller that holds up the
 * Privacy loading step. The popup and that controller share the player's configs, where the answer
 * is kept. The consent form works through one LocalConsent instead: it raises FormToggled to move
 * the form, and the form's buttons give it the answer. That same object is installed as
 * CMP.Service for the rest of the program.
 */
namespace Tarnwing.Scenes;

/// <summary>Sets up the privacy popup, the consent form, and the gate that waits for both.</summary>
public static class PrivacyWiring
{
    public const string ConsentFormName = "POPUP_CONSENT";

    public static void AddTo(LoadingScreen loading)
    {
        var consent = new LocalConsent(AppConfig.Current.ConsentFormRequired);
        // This is static, so it holds for the whole process. It is set before the gate is
        // registered, so the service is in place by the time the gate runs.
        CMP.Service = consent;
        loading.Notices.Holding(PrivacyPopup(loading.Game), ConsentForm(consent));

        var gate = new PrivacyPolicyInitializationController(loading.Game.Data.PlayerConfigs);
        loading.AddSystem(LoadingStep.Privacy, SystemAndStatusPair.For(gate));
    }

    private static Popup PrivacyPopup(GameContext game)
    {
        var disagree = Kit.Button("privacy_disagree", Tone.Plain);
        var agree = Kit.Button("privacy_agree", Tone.Selected);
        // The empty action is there to get a close button, which the code below relies on when it
        // writes CloseButton!. With null, as in the consent form, there would be none to attach
        // to. The real work of closing is added further down.
        var popup = Kit.Notice("privacy_title", onClose: () => { },
            Kit.Showpiece("privacy", 96, Palette.Gem),
            Kit.Paragraph("privacy_question"),
            Kit.Well(Kit.Text("privacy_note", Styles.Caption.Wrapping)),
            Kit.Row(
                Link("privacy_terms", PrivacyPolicyPopup.ShowTerms),
                Link("privacy_policy", PrivacyPolicyPopup.ShowPrivacy)),
            Kit.Row(disagree, agree));
        var view = popup.Attach(new PrivacyPolicyPopup
        {
            thisPopup = popup.Standalone(),
            closePopupButton = popup.CloseButton!,
            playerConfigsScriptable = game.Data.PlayerConfigs,
            uiPagesTracker = game.Tracker,
            audioButtonClick = Sounds.Click,
            audioButtonClose = Sounds.Close,
        });
        // Calls add up on a button, so each one gets its sound first and then its action.
        agree.Calling(view.PlayAudioButton).Calling(view.Agree);
        disagree.Calling(view.PlayAudioButton).Calling(view.Disagree);
        popup.CloseButton!.Calling(view.PlayAudioButtonClose).Calling(view.ClosePopup);
        return popup.Named(PageIds.Policy);
    }

    private static Popup ConsentForm(LocalConsent consent)
    {
        // No close action here: the form is left by refusing or allowing, so the service receives
        // a definite answer.
        var popup = Kit.Notice("consent_title", onClose: null,
            Kit.Showpiece("ad", 96, Palette.Prestige),
            Kit.Paragraph("consent_question"),
            Kit.Well(Kit.Text("consent_note", Styles.Caption.Wrapping)),
            Kit.Row(
                Kit.Button("consent_refuse", Tone.Plain, () => consent.Answer(false)),
                Kit.Button("consent_allow", Tone.Selected, () => consent.Answer(true))));
        // The buttons only report the answer. Showing and hiding the form is left to the consent
        // service, through this event.
        consent.FormToggled += popup.Standalone().DoTransition;
        return popup.Named(ConsentFormName);
    }

    /// <summary>
    /// The key is both the text's key and the widget's name.
    /// </summary>
    private static Button Link(string key, Action open) =>
        new Button(Kit.Text(key, Styles.Body.At(15).In(Palette.Gem))).On(Surfaces.Tab).Padded(8, 0).Tall(40)
            .Named(key).Calling(open);
}
