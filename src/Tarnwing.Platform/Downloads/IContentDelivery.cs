namespace Tarnwing.Platform;

/// <summary>Fetches the models that are not installed. A key is an asset's address.</summary>
public interface IContentDelivery
{
    bool AreInstalled(IEnumerable<string> keys);

    /// <summary>The bytes still to be downloaded; null when that can't be found out.</summary>
    Task<long?> GetDownloadSize(IEnumerable<string> keys);

    /// <summary>Whether all of them are installed afterwards. The progress runs from 0 to 1.</summary>
    Task<bool> Download(IEnumerable<string> keys, Action<float> progress);
}
