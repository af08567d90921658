namespace Corvane.Screens;

/// <summary>Shows the id that support knows the player by, as soon as there is one.</summary>
public sealed class PlayerSupportIdText(
    Label supportId, RuntimePlayerDataScriptable playerData, SaveGameController saveGameController) : Component
{
    public bool hasPrefix;

    protected override void OnCreate() => supportId.Text = "";

    protected override void Start() => After(
        Wait.Until(() => saveGameController.IsInitialized && !string.IsNullOrWhiteSpace(playerData.Data.installID)),
        () => supportId.Text = (hasPrefix ? "user-id: " : "") + playerData.Data.installID);
}
