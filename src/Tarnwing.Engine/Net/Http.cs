using System.Text;

namespace Tarnwing.Engine;

/// <summary>A GET request, which always has a time-out and a size limit.</summary>
public sealed record HttpRequest(string Url)
{
    public IReadOnlyDictionary<string, string> Headers { get; init; } = new Dictionary<string, string>();
    public TimeSpan Timeout { get; init; } = TimeSpan.FromSeconds(10);
    public long MaxBytes { get; init; } = 1 << 20;

    /// <summary>Hears the number of bytes received so far, on the main thread.</summary>
    public Action<long>? Progress { get; init; }

    /// <summary>Answers in place of the network.</summary>
    public HttpMessageHandler? Handler { get; init; }
}

/// <summary>What came back; <see cref="Error"/> says why a request failed, and is null if it did not.</summary>
public sealed record HttpResponse(int StatusCode, byte[] Body, string? Error = null)
{
    public string Text => Encoding.UTF8.GetString(Body);
}

/// <summary>Fetches over http and https. A failure is an answer, never an exception.</summary>
public static class Http
{
    private static readonly RunLocal<int> underway = new(() => 0);

    /// <summary>Some request has not been answered yet.</summary>
    public static bool IsWaiting => underway.Value > 0;

    public static async Task<HttpResponse> Get(HttpRequest request)
    {
        if (!Uri.TryCreate(request.Url, UriKind.Absolute, out var url) || url.Scheme is not ("http" or "https"))
            return Failure("Not an http or https address");
        if (request.Headers.Values.Any(value => value.Any(c => c is < ' ' or > '~')))
            return Failure("A header holds a character that can't be sent");

        // The game's clock decides the time-out, so that it also holds on a manual clock.
        using var cancellation = new CancellationTokenSource();
        var fetch = Fetch(url, request, cancellation.Token);
        underway.Value++;
        var first = await Task.WhenAny(fetch, Clock.Delay(request.Timeout));
        underway.Value--;
        if (first == fetch)
            return await fetch;

        cancellation.Cancel();
        return Failure("Request timeout");
    }

    private static async Task<HttpResponse> Fetch(Uri url, HttpRequest request, CancellationToken cancellation)
    {
        // Headers may hold a token, which a redirect must not carry elsewhere.
        using var client = new HttpClient(
            request.Handler ?? new SocketsHttpHandler { AllowAutoRedirect = request.Headers.Count == 0 },
            disposeHandler: request.Handler is null);
        using var message = new HttpRequestMessage(HttpMethod.Get, url);
        foreach (var (name, value) in request.Headers)
            message.Headers.TryAddWithoutValidation(name, value);

        try
        {
            using var response = await client.SendAsync(message, HttpCompletionOption.ResponseHeadersRead, cancellation);
            var status = (int)response.StatusCode;
            if (!response.IsSuccessStatusCode)
                return Failure($"HTTP {status} {response.ReasonPhrase}", status);

            return await ReadBody(response.Content, request, cancellation) is { } body
                ? new HttpResponse(status, body)
                : Failure("The answer is too large", status);
        }
        catch (Exception failure) when (failure is HttpRequestException or IOException or OperationCanceledException)
        {
            return Failure(failure.Message);
        }
    }

    private static async Task<byte[]?> ReadBody(HttpContent content, HttpRequest request, CancellationToken cancellation)
    {
        await using var stream = await content.ReadAsStreamAsync(cancellation);
        var body = new MemoryStream();
        var buffer = new byte[1 << 18];
        while (await stream.ReadAsync(buffer, cancellation) is > 0 and var count)
        {
            if (body.Length + count > request.MaxBytes)
                return null;

            body.Write(buffer, 0, count);
            request.Progress?.Invoke(body.Length);
        }

        return body.ToArray();
    }

    private static HttpResponse Failure(string error, int status = 0) => new(status, [], error);
}
