namespace Tarnwing.Engine;

/// <summary>A kind of content that <see cref="Assets"/> can load.</summary>
public interface IAsset<TSelf> where TSelf : class, IAsset<TSelf>
{
    /// <summary>Reads the file, and throws if it is damaged.</summary>
    static abstract TSelf Load(string path);
}

/// <summary>An address names nothing, or its file can't be read.</summary>
public sealed class AssetException(string message, Exception? cause = null) : Exception(message, cause);
