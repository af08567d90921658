namespace Tarnwing.Platform;

/// <summary>A social network's kit, which counts the launches of the game.</summary>
public interface ISocialSdk
{
    bool IsInitialized { get; }

    /// <summary>Calls back when it has finished, whether or not it succeeded.</summary>
    void Initialize(Action onFinished);

    void ActivateApp();
}
