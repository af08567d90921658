namespace Tarnwing.Platform;

/// <summary>Counts launches in a journal, if the player allows it.</summary>
public sealed class LocalSocialSdk(Journal journal, Func<bool> isAllowed) : ISocialSdk
{
    public bool IsInitialized { get; private set; }

    public void Initialize(Action onFinished)
    {
        IsInitialized = true;
        onFinished();
    }

    public void ActivateApp()
    {
        if (isAllowed())
            journal.Write("event", "activate_app");
    }
}
