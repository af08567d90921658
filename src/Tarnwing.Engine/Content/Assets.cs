namespace Tarnwing.Engine;

/// <summary>Loads content by address, shares it among its users, and frees it when the last one lets go.</summary>
public static class Assets
{
    private static readonly RunLocal<Catalogue> catalogue = new(() => new Catalogue(App.ContentFolder));
    private static readonly RunLocal<Cache> cache = new(() => Runtime.Current.Own(new Cache()));

    public static Catalogue Catalogue => catalogue.Value;

    public static bool Exists(string address) => Catalogue.PathOf(address) is not null;

    /// <summary>Loads an asset, which stays until it has been released as often as acquired, or the run ends.</summary>
    /// <exception cref="AssetException">The asset is missing or damaged.</exception>
    public static T Acquire<T>(string address) where T : class, IAsset<T>
    {
        var path = Catalogue.PathOf(address) ?? throw new AssetException($"No asset has the address \"{address}\".");
        if (!cache.Value.TryGetValue(address, out var entry))
            entry = (Read<T>(address, path), 0);
        if (entry.Asset is not T asset)
            throw new AssetException($"\"{address}\" is not a {typeof(T).Name}.");

        cache.Value[address] = (asset, entry.Users + 1);
        return asset;
    }

    /// <summary>Starts reading an asset on another thread, for its first <see cref="Acquire{T}"/> to find ready.</summary>
    public static void LoadAhead<T>(string address) where T : class, IAsset<T>
    {
        if (Catalogue.PathOf(address) is { } path && !cache.Value.ContainsKey(address))
            cache.Value.Ahead.TryAdd(address, new Ahead<object>(() => T.Load(path)));
    }

    /// <summary>Whether an asset read ahead still waits for its first <see cref="Acquire{T}"/>.</summary>
    public static bool IsReadAhead(string address) => cache.Value.Ahead.ContainsKey(address);

    /// <summary>
    /// Lets go of what <see cref="LoadAhead{T}"/> read for an address that no one has acquired since, once it is read.
    /// </summary>
    public static void ForgetAhead(string address) => (cache.Value.TakeAhead(address) as IDisposable)?.Dispose();

    public static void Release(string address)
    {
        if (!cache.Value.Remove(address, out var entry))
            return;

        if (entry.Users > 1)
            cache.Value[address] = (entry.Asset, entry.Users - 1);
        else
            (entry.Asset as IDisposable)?.Dispose();
    }

    /// <summary>Loads an asset for as long as the component lives. A failure is logged after the prefix.</summary>
    public static T? LoadAsset<T>(this Component user, string address, string errorPrefix) where T : class, IAsset<T>
    {
        var asset = TryAcquire<T>(address, errorPrefix);
        if (asset is not null)
            user.WhenDestroyed(() => Release(address));
        return asset;
    }

    /// <summary>Loads an asset as <see cref="Acquire{T}"/> does, or logs its failure after the prefix and gives null.</summary>
    public static T? TryAcquire<T>(string address, string errorPrefix) where T : class, IAsset<T>
    {
        try
        {
            return Acquire<T>(address);
        }
        catch (AssetException failure)
        {
            Log.Error(errorPrefix + failure.Message);
            return null;
        }
    }

    private static T Read<T>(string address, string path) where T : class, IAsset<T>
    {
        if (cache.Value.TakeAhead(address) is T early)
            return early;

        try
        {
            return T.Load(path);
        }
        catch (Exception cause)
        {
            // Each decoder has its own ways to fail on a damaged file.
            throw new AssetException($"\"{address}\" could not be read: {cause.Message}", cause);
        }
    }

    private sealed class Cache : Dictionary<string, (object Asset, int Users)>, IDisposable
    {
        public Dictionary<string, Ahead<object>> Ahead { get; } = [];

        public object? TakeAhead(string address) => Ahead.Remove(address, out var reading) ? reading.Take() : null;

        public void Dispose()
        {
            foreach (var (asset, _) in Values)
                (asset as IDisposable)?.Dispose();
            foreach (var address in Ahead.Keys.ToList())
                (TakeAhead(address) as IDisposable)?.Dispose();
        }
    }
}
