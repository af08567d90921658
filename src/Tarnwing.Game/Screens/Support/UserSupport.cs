/*
 * Builds a mailto link from a fixed template and the player's details, then opens it after a
 * quarter of a second. The routine that waits is also what tells a repeated press from a new one.
 */
namespace Corvane.Screens;

/// <summary>Opens a mail to support in the player's own mail program, with the game's details filled in.</summary>
public sealed class UserSupport(RuntimePlayerDataScriptable playerData, string supportEmail) : Component
{
    private const string UrlFormat = "mailto:{0}?subject={1}&body={2}";
    private const string SupportSubject = "Support - Tarnwing";
    private const float OpeningDelay = 0.25f;

    private const string EmailBodyTemplate =
        "\r\n* describe your issue here *\r\n\r\n*\r\n\r\n-- Do Not Delete Below This Line! --\r\n\r\n"
        + "*User Info*\r\n\r\n-UserId: {0};\r\n-Version: {1};\r\n-OS: {2};\r\n-Device: {3};\r\n";

    private Routine? opening;

    public void GoToEmailSupport()
    {
        // A press while the link is still waiting to open is dropped, so quick taps open one mail.
        if (opening is { IsRunning: true })
            return;

        var user = new UserInformation(playerData.Data.installID, App.Version, App.OperatingSystem, App.DeviceModel);
        var body = string.Format(EmailBodyTemplate, user.UserId, user.Version, user.OSInfo, user.DeviceModel);
        // Subject and body hold spaces and line breaks, which must be escaped to survive in the
        // query; the address goes in as it is.
        var url = string.Format(
            UrlFormat, supportEmail, Uri.EscapeDataString(SupportSubject), Uri.EscapeDataString(body));
        if (Uri.TryCreate(url, UriKind.Absolute, out var mail))
            opening = After(OpeningDelay, () => App.OpenUrl(mail));
        else
            Log.Alert($"\"{supportEmail}\" is no address that a mail can be sent to.");
    }

    private sealed record UserInformation(string? UserId, string Version, string OSInfo, string DeviceModel);
}
