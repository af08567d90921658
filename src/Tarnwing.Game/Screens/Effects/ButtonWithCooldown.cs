namespace Corvane.Screens;

/// <summary>Ignores a click that follows too soon on the last one of any such button.</summary>
public sealed class ButtonWithCooldown(RuntimeCurrentGameplaySettingsScriptable settings, Action click)
{
    public float cooldown = 0.3f;

    public void Click()
    {
        // A clock that was set back must not leave the buttons dead until it catches up.
        var sinceLast = (Clock.UtcNow - settings.gameSettingsData.lastTimeButtonPressed).TotalSeconds;
        if (sinceLast >= 0 && sinceLast < cooldown)
            return;

        settings.gameSettingsData.lastTimeButtonPressed = Clock.UtcNow;
        click();
    }
}
