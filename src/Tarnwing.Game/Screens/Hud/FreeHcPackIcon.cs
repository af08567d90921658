/*
 * Switches the HUD icon between a clickable button and a countdown, as OnFreeHcPackAvailable tells
 * it. Start and the end of a pause call FreeHcPackCooldown.Announce, whose event comes back to
 * Show. When the countdown ends it announces again, and with no time left that opens the button.
 */
namespace Corvane.Screens;

/// <summary>The HUD's way to the free HC packs while a round is on offer; a countdown while one is coming.</summary>
public sealed class FreeHcPackIcon : GameComponent
{
    public required RuntimeFreeHcPackScriptable runtimeFreeHcPack;
    public required SettingsFreeHcPackScriptable settingsFreeHcPack;
    public required SettingsGlobalAdsScriptable globalAdsSettings;
    public required Widget defaultText;
    public required Label timer;
    public required Button icon;

    private Routine? countdown;

    protected override void OnEnable()
    {
        if (settingsFreeHcPack.Data.enabled)
            ListenWhileEnabled<OnFreeHcPackAvailable>(Show);
    }

    protected override void Start()
    {
        // With the feature disabled nothing is listened to or announced, and the icon is hidden.
        if (settingsFreeHcPack.Data.enabled)
            CheckRemainingTime();
        else
            icon.Active = false;
    }

    protected override void OnPauseChanged(bool paused)
    {
        if (!paused && settingsFreeHcPack.Data.enabled)
            CheckRemainingTime();
    }

    private void CheckRemainingTime() => FreeHcPackCooldown.Announce(runtimeFreeHcPack.Data, globalAdsSettings);

    private void Show(OnFreeHcPackAvailable change)
    {
        (icon.Interactable, defaultText.Active, timer.Active) = (change.available, change.available, !change.available);
        // Announcements can arrive while a countdown runs, so the old one is stopped before
        // another takes over the same label.
        countdown?.Stop();
        countdown = change.available
            ? null
            : this.CountDown(timer, () => FreeHcPackCooldown.Left(runtimeFreeHcPack.Data, globalAdsSettings),
                Countdown.HoursMinutesSeconds, ended: CheckRemainingTime);
    }
}
