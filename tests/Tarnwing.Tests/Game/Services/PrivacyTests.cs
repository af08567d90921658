/*
 * Checks that start-up waits for the player's answers on privacy and consent, that these answers
 * are kept, and that a failing consent service does not block the game. The first tests drive a
 * whole game through its popups and reopen it to see what was saved. The last two spawn a single
 * controller in a sandbox, one with a consent service that fails on demand, the other with a
 * chosen system language.
 */
using Tarnwing.Scenes;

namespace Tarnwing.Tests.Game;

public sealed class PrivacyTests
{
    /// <summary>
    /// The added step runs after the prepared save is filled in, so its value wins.
    /// </summary>
    private static readonly Action<PlayerData> NotYetAsked =
        Saves.AfterTutorial + (save => save.playerConfigs.hasSawPrivacyPopup = false);

    [Fact]
    public void The_first_start_waits_for_an_answer_and_a_refusal_is_kept_and_honoured()
    {
        using var game = Pilot.Launch(NotYetAsked);
        game.Wait(20).Escape().Click("privacy_terms").Click("privacy_policy");
        // After twenty seconds and an Escape the game is still loading and offers no close button,
        // so an answer is the one way on.
        Assert.Equal((true, false), (game.IsLoading, game.CanClick("close")));
        Assert.Equal([true, true], game.Shell.OpenedUrls.Distinct().Select(url => File.Exists(url.LocalPath)));

        // Reopening proves that the refusal was saved: the game gets through loading without
        // another answer. The journals are then checked for both starts.
        game.Click("privacy_disagree").FinishLoading().Wait(12).Reopen().Wait(8);

        Assert.Equal((false, false), (game.IsLoading, game.Save.playerConfigs.hasAcceptedPrivacy));
        Assert.Empty(game.Journal("product").Concat(game.Journal("social")));
        // A summary line has an equals sign for each field, so after a refusal attribution may
        // write event names but no data.
        Assert.DoesNotContain(game.Journal("attribution"), line => line.Contains('='));
        Assert.DoesNotContain(game.Journal("engagement"), line => line.Contains(" online="));
    }

    [Theory]
    [InlineData("privacy_disagree", false)]
    [InlineData("POPUP_POLICY/close", true)]
    [InlineData(null, true)]
    public void Opened_later_the_popup_leads_back_to_the_page_it_came_from(string? button, bool accepted)
    {
        using var game = Pilot.Start(Saves.AfterTutorial);
        EventManager.Send(new TriggerChangePage(PageIds.Store));
        EventManager.Send(new TriggerChangePage(PageIds.Policy));

        _ = button is null ? game.Settle().Escape() : game.Click(button);

        Assert.Equal((PageIds.Store, false), (game.OpenPage, Sight.Shows(PageIds.Policy)));
        Assert.Equal(accepted, game.Save.playerConfigs.hasAcceptedPrivacy);
        // Escape from the store goes on to the build page, so the popup has left no entry of its
        // own in the page history.
        Assert.Equal(PageIds.Build, game.Escape().OpenPage);
    }

    [Fact]
    public void A_required_consent_form_holds_every_start_until_it_is_answered()
    {
        using var game = Pilot.Launch(NotYetAsked, Config.Of(new { consentFormRequired = true }));
        // Agreeing to the privacy popup is not enough here; the consent form still holds loading,
        // and does so again after the game is reopened. Once it is refused, the restart must not
        // show it again.
        Assert.True(game.Wait(5).Click("privacy_agree").Wait(15).IsLoading);

        game.Reopen().Wait(5).Click("consent_refuse").FinishLoading().Restart();

        Assert.False(Sight.Shows(PrivacyWiring.ConsentFormName));
        Assert.True(CMP.AdTrackingPreferencesOptionRequired);
    }

    [Theory]
    [InlineData("update")]
    [InlineData("load")]
    [InlineData("show")]
    public void A_consent_service_that_fails_lets_the_game_start(string failingStep)
    {
        using var run = new Sandbox();
        CMP.Service = new FailingConsent(failingStep);
        var gate = run.Spawn(new PrivacyPolicyInitializationController(new() { Data = { hasSawPrivacyPopup = true } }));
        run.Step();

        CMP.UpdateConsentInfo();

        run.RunUntil(() => gate.initializationState.Data.hasCompletedInitialization, withinSeconds: 1);
        // The gate completes without success: loading can go on, while the failure stays visible.
        Assert.False(gate.initializationState.Data.hasSuccessfullyInitialized);
    }

    /// <summary>
    /// A saved code that the game does not speak, as in the last row, gives way to the system's
    /// language for now but is not overwritten.
    /// </summary>
    [Theory]
    [InlineData("", "it", "it")]
    [InlineData("de", "de", "de")]
    [InlineData("xx", "it", "xx")]
    public void The_saved_language_wins_over_the_systems_if_the_game_speaks_it(string saved, string spoken, string kept)
    {
        using var run = new Sandbox(options => options with { SystemLanguage = "it" });
        var configs = new RuntimePlayerConfigsScriptable { Data = { languageCode = saved } };

        run.Spawn(new LanguageInitializationController(configs));

        Assert.Equal((spoken, kept), (Localization.Selected.Code, configs.Data.languageCode));
    }

    /// <summary>
    /// Serves as both the service and its form, and calls back at once. Just the named step reports
    /// an error; a failing load still hands over the form, so the caller has to look at the error
    /// and not at whether a form came.
    /// </summary>
    private sealed class FailingConsent(string failingStep) : IConsentService, IConsentForm
    {
        public ConsentStatus Status => ConsentStatus.Required;

        public bool IsFormAvailable => true;

        public void Update(bool isUnderAgeOfConsent, Action<string?> onUpdated) => onUpdated(ErrorAt("update"));

        public void LoadForm(Action<IConsentForm?, string?> onLoaded) => onLoaded(this, ErrorAt("load"));

        public void Show(Action<string?> onDismissed) => onDismissed(ErrorAt("show"));

        private string? ErrorAt(string step) => step == failingStep ? "offline" : null;
    }
}
