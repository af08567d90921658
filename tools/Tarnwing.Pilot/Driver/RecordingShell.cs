namespace Tarnwing.Piloting;

/// <summary>A desktop that only notes what was asked of it.</summary>
public sealed class RecordingShell : IShell
{
    public List<Uri> OpenedUrls { get; } = [];

    public string? Clipboard { get; private set; }

    public bool IsScreenKeptAwake { get; private set; }

    public void OpenUrl(Uri url) => OpenedUrls.Add(url);

    public void CopyToClipboard(string text) => Clipboard = text;

    public void KeepScreenAwake(bool awake) => IsScreenKeptAwake = awake;
}
