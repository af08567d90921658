namespace Tarnwing.Platform;

/// <summary>What an ad network may do with the player's data.</summary>
public interface IAdNetworkSettings
{
    /// <summary>No options lift every limit. A country and state of 0 leave the network to find them out.</summary>
    void SetDataProcessingOptions(IReadOnlyList<string> options, int country = 0, int state = 0);
}
