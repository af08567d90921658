namespace Corvane.Events;

/// <summary>Content is waiting to be downloaded.</summary>
public sealed class TriggerDownloadableContent(float downloadSizeInMB, List<string> contentKeys) : GameEvent
{
    public readonly float DownloadSizeInMB = downloadSizeInMB;
    public readonly List<string> ContentKeys = contentKeys;
}

/// <summary>The content download finished.</summary>
public sealed class TriggerContentDownloadFinished : GameEvent;

/// <summary>A new session began after a long pause.</summary>
public sealed class OnNewSessionStarted : GameEvent;

/// <summary>Opens the privacy popup during start-up.</summary>
public sealed class TriggerPrivacyPopup : GameEvent;

/// <summary>The privacy popup closed after a choice.</summary>
public sealed class OnChangedPrivacy : GameEvent;
