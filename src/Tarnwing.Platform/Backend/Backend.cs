namespace Tarnwing.Platform;

/// <summary>The way to the game-services backend: over the network when it has an address, else in process.</summary>
public sealed class Backend(string url)
{
    public const string UserIdPath = "/qd-auth/v1/users/id";
    public const string RemoteConfigPath = "/ab-test-manager/v2/remote-configs/remote-config";
    public const string TokenHeader = "X-Nettlebay-Game-User-Id-Token";

    private const string BundleIdHeader = "X-Nettlebay-Bundle-Id";
    private const string VersionHeader = "X-Nettlebay-Game-Version";

    private readonly LocalBackend? local = url.Length == 0 ? new LocalBackend() : null;

    public string BaseAddress { get; } = url.Length == 0 ? "http://localhost" : url.TrimEnd('/');

    private bool MayCarryToken =>
        Uri.TryCreate(BaseAddress, UriKind.Absolute, out var address)
        && (address.Scheme == Uri.UriSchemeHttps || address.IsLoopback);

    /// <summary>A request that names the game, and carries the token where nobody can overhear it.</summary>
    public HttpRequest Request(string pathAndQuery, string token, Dictionary<string, string> headers)
    {
        headers[BundleIdHeader] = App.Identifier;
        headers[VersionHeader] = App.Version;
        if (token.Length > 0 && MayCarryToken)
            headers[TokenHeader] = token;
        return new HttpRequest(BaseAddress + pathAndQuery) { Headers = headers, Handler = local };
    }
}
