namespace Corvane.Framework;

/// <summary>The start-up system that selects the saved language, or saves the system's for a new player.</summary>
public sealed class LanguageInitializationController(RuntimePlayerConfigsScriptable playerConfigsScriptable)
    : StartupSystem
{
    protected override void OnCreate()
    {
        initializationState.MarkStarted();
        var configs = playerConfigsScriptable.Data;
        if (string.IsNullOrEmpty(configs.languageCode))
            configs.languageCode = Localization.Selected.Code;
        else if (Localization.Available.LastOrDefault(locale => locale.Code == configs.languageCode) is { } saved)
            Localization.Selected = saved;
        initializationState.Complete();
    }
}
