namespace Corvane.Screens;

/// <summary>Puts the support id on the clipboard.</summary>
public sealed class CopyPlayerId(Label playerId)
{
    public void CopyToClipboard() => App.CopyToClipboard(playerId.Text);
}
