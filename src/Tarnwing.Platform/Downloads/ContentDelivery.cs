/*
 * Works out which model files the given keys lack, looks them up in the server's catalogue, then
 * fetches, checks and installs them one after another. MissingFiles feeds every public method, and
 * LookUp gives a listing for all the files or null. Installed files are registered in
 * Assets.Catalogue, either right after the download or when a later call finds them on disk.
 */
using System.Security.Cryptography;
using System.Text.Json;

namespace Tarnwing.Platform;

/// <summary>Downloads models into the data folder, from a server that lists them in <c>catalogue.json</c>.</summary>
public sealed class ContentDelivery(string url) : IContentDelivery
{
    private const long MaxFileBytes = 64 << 20;

    private static readonly TimeSpan FileTimeout = TimeSpan.FromMinutes(2);

    /// <summary>
    /// More than a query: looking for missing files also registers those already downloaded.
    /// </summary>
    public bool AreInstalled(IEnumerable<string> keys) => MissingFiles(keys).Count == 0;

    /// <summary>
    /// Gives 0 without a request when nothing is missing, and null when the lookup fails.
    /// </summary>
    public async Task<long?> GetDownloadSize(IEnumerable<string> keys) =>
        (await LookUp(MissingFiles(keys)))?.Values.Sum(listing => listing.Size);

    public async Task<bool> Download(IEnumerable<string> keys, Action<float> progress)
    {
        if (await LookUp(MissingFiles(keys)) is not { } wanted)
            return false;

        // The total is a float so that the progress is not a whole-number division. With files of
        // 100 and 300 bytes, 100 bytes into the second gives 200 / 400 = 0.5.
        var (done, total) = (0L, (float)wanted.Values.Sum(listing => listing.Size));
        foreach (var (file, listing) in wanted)
        {
            var response = await Http.Get(new HttpRequest(AddressOf(file))
            {
                Timeout = FileTimeout,
                MaxBytes = listing.Size,
                Progress = received => progress((done + received) / total),
            });
            // Install runs when the request gave no error. Files installed before a failure stay,
            // so another attempt asks for the rest.
            if ((response.Error ?? Install(file, listing, response.Body)) is { } error)
            {
                Log.Warning($"{file} could not be downloaded: {error}");
                return false;
            }

            done += listing.Size;
        }

        return true;
    }

    private static string PathOf(string file) => Path.Combine(App.DataFolder, "downloads", file);

    // File names come from the game's own catalogue; the server's only says how large they are and what they hold.
    private static List<string> MissingFiles(IEnumerable<string> keys)
    {
        var missing = new List<string>();
        foreach (var key in keys.Where(key => !Assets.Exists(key)))
        {
            // Several keys can lead to the same file, which is listed once; LookUp's ToDictionary
            // would throw on a duplicate.
            var file = Assets.Catalogue.NameOf(key) + ".glb";
            if (File.Exists(PathOf(file)))
                Assets.Catalogue.AddFile(PathOf(file));
            else if (!missing.Contains(file))
                missing.Add(file);
        }

        return missing;
    }

    /// <summary>Gives the reason when nothing was installed.</summary>
    private static string? Install(string file, Listing listing, byte[] content)
    {
        var hash = Convert.ToHexString(SHA256.HashData(content));
        // A listing without a hash fails here, as no hash equals null.
        if (content.Length != listing.Size || !hash.Equals(listing.Sha256, StringComparison.OrdinalIgnoreCase))
            return "It is not what the catalogue lists.";

        try
        {
            // The file is written before it is registered, so a failed write leaves the catalogue
            // without an entry for it.
            AtomicFile.Write(PathOf(file), content);
            Assets.Catalogue.AddFile(PathOf(file));
            return null;
        }
        catch (Exception failure) when (failure.IsFileFailure())
        {
            return failure.Message;
        }
    }

    private static Dictionary<string, Listing?> ReadCatalogue(byte[] json)
    {
        try
        {
            return JsonSerializer.Deserialize<Dictionary<string, Listing?>>(json, JsonSerializerOptions.Web) ?? [];
        }
        catch (JsonException)
        {
            return [];
        }
    }

    private string AddressOf(string file) => $"{url.TrimEnd('/')}/{Uri.EscapeDataString(file)}";

    private async Task<Dictionary<string, Listing>?> LookUp(List<string> files)
    {
        if (files.Count == 0)
            return [];

        var response = await Http.Get(new HttpRequest(AddressOf("catalogue.json")));
        var catalogue = ReadCatalogue(response.Body);
        // A failed request or unreadable catalogue ends here too, as an empty catalogue lacks the
        // first file. Listed sizes must be from 1 byte to 64 MiB.
        var lacking = files.Find(file => catalogue.GetValueOrDefault(file) is not { Size: > 0 and <= MaxFileBytes });
        if (lacking is null)
            return files.ToDictionary(file => file, file => catalogue[file]!);

        Log.Warning($"{lacking} is missing and can't be downloaded: {response.Error ?? "It is not listed."}");
        return null;
    }

    private sealed record Listing(long Size, string? Sha256);
}
