/*
 * Works the settings popup by pointer and checks that a change reaches playerConfigs, shows on the
 * screen and survives a restart. The field initialiser starts a game after the tutorial and opens
 * the popup, so each test begins inside it, with a game of its own that Dispose ends. A restart
 * closes the popup, so tests that look at it again click settings first.
 */
using Tarnwing.Scenes;

namespace Tarnwing.Tests.Game;

public sealed class SettingsPopupTests : IDisposable
{
    private readonly Pilot game = Pilot.Start(Saves.AfterTutorial).Click("settings");

    /// <summary>
    /// Goes through game.Save at each use, so assertions after a restart read the save then in
    /// force.
    /// </summary>
    private PlayerConfigs Configs => game.Save.playerConfigs;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Each_switch_changes_its_own_setting_and_still_shows_it_after_a_restart()
    {
        string[] switches = ["settings_sound", "settings_music", "settings_ambience", "settings_notifications"];
        foreach (var (index, name) in switches.Index())
        {
            game.Click(name);
            bool[] now =
                [Configs.enabledSound, Configs.enabledMusic, Configs.enabledAmbience, Configs.acceptPushNotifications];
            // The switches all start on and are turned off in order, so those after the current
            // index are still on. After the second click this is false, false, true, true.
            Assert.Equal(switches.Select((_, other) => other > index), now);
        }

        game.Click("settings_music").Restart().Click("settings");

        var shown = switches.Select(name => game.Reach(name).Background == SwitchFace.On);
        Assert.Equal([false, true, false, false], shown);
        Assert.Equal(PageIds.Build, game.Click("close").OpenPage);
    }

    [Fact]
    public void The_language_moves_on_once_for_a_double_click_is_kept_and_goes_round()
    {
        // A double click must count as one step, from English to French.
        game.DoubleClick("settings_language");
        Assert.True(Sight.Shows("Réglages") && Sight.Shows("Français"));

        game.Restart().Click("settings");
        Assert.True(Sight.Shows("Réglages"));

        // One step is already done, so Count - 1 more make a full round back to English.
        for (var turn = 1; turn < Localization.Available.Count; turn++)
            game.Click("settings_language");
        Assert.Equal("en", Configs.languageCode);
    }

    [Fact]
    public void The_sensitivity_starts_in_the_middle_and_follows_the_slider_and_its_buttons()
    {
        Assert.Equal(25, Configs.touchSensitivity, 3);
        var slider = game.Reach("settings_sensitivity").Bounds;

        // Dragging to the slider's near edge reaches the minimum of 1, and minus must not go below
        // it.
        game.Drag(slider.Center, slider.Position).Click("minus");
        Assert.Equal(1, Configs.touchSensitivity);

        game.Click($"{PageIds.Settings}/add").Restart();
        // One press of add is worth 4.9, so 1 becomes 5.9, and the value is read after the
        // restart.
        Assert.Equal(5.9, Configs.touchSensitivity, 3);
    }

    [Fact]
    public void The_privacy_switch_asks_again_and_shows_the_new_answer()
    {
        game.Click("settings_privacy").Click("privacy_disagree");

        Assert.False(Configs.hasAcceptedPrivacy);
        Assert.Same(SwitchFace.Off, game.Reach("settings_privacy").Background);
        Assert.False(Sight.Shows("settings_ad_preferences"));
    }

    [Fact]
    public void Where_consent_is_required_its_form_can_be_opened_again()
    {
        // The configuration is written while the game is closed, so the next launch reads it and
        // asks for consent during loading.
        game.Reopen(whileClosed: () => File.WriteAllText(
            Path.Combine(game.DataFolder, AppConfig.FileName), """{ "consentFormRequired": true }"""));
        game.Wait(1).Click("consent_allow").FinishLoading();

        game.Click("settings").Click("settings_ad_preferences").Click("consent_refuse");

        Assert.True(game.CanClick("settings_ad_preferences"));
    }

    [Fact]
    public void Support_gets_one_mail_with_the_id_that_the_player_sees_and_copies()
    {
        game.DoubleClick("support_write").Click("copy");

        // Single fails on a second mail, which the double click would otherwise send. AbsoluteUri
        // keeps the percent-encoding, so the start is compared encoded and the body is unescaped
        // before its lines are compared.
        var url = Assert.Single(game.Shell.OpenedUrls).AbsoluteUri;
        Assert.StartsWith($"mailto:{AppConfig.Current.SupportAddress}?subject=Support%20-%20Tarnwing&body=%0D%0A", url);
        Assert.Contains($"-UserId: {game.Save.installID};\r\n-Version: {App.Version};", Uri.UnescapeDataString(url));
        Assert.Equal($"user-id: {game.Save.installID}", game.Shell.Clipboard);
    }
}
