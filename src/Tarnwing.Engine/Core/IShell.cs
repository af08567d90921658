namespace Tarnwing.Engine;

/// <summary>What the game asks of the desktop around its window.</summary>
public interface IShell
{
    void OpenUrl(Uri url);

    void CopyToClipboard(string text);

    void KeepScreenAwake(bool awake);
}
