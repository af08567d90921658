namespace Tarnwing.Platform;

/// <summary>The service that is told in detail how the game is played.</summary>
public interface IProductAnalytics
{
    void SetCollectionEnabled(bool enabled);

    void SetUserId(string userId);

    void SetUserProperty(string name, string value);

    void LogEvent(string name, IEnumerable<KeyValuePair<string, object>>? parameters = null);
}
