/*
 * Checks that a web request always ends in a response for the cases here: a body if the answer is
 * good and small enough, otherwise an error text instead of an exception. The nested Server takes
 * the place of the network and passes each request's cancellation token to a function given by the
 * test. Fetch starts the request and runs the sandboxed game until it completes.
 */
using System.Net;

namespace Tarnwing.Tests.Engine;

public sealed class HttpTests : IDisposable
{
    private const string Url = "https://example.test/a";

    private readonly Sandbox run = new();

    public void Dispose() => run.Dispose();

    [Theory]
    [InlineData(200, 100, null)]
    [InlineData(200, 101, "The answer is too large")]
    [InlineData(404, 1, "HTTP 404 Not Found")]
    public void Only_a_good_answer_within_the_limit_gives_a_body(int status, int length, string? error)
    {
        var server = new Server(_ => Task.FromResult(
            new HttpResponseMessage((HttpStatusCode)status) { Content = new ByteArrayContent(new byte[length]) }));

        var response = Fetch(new HttpRequest(Url) { Handler = server, MaxBytes = 100 });

        Assert.Equal((status, error), (response.StatusCode, response.Error));
        // The limit of 100 bytes is inclusive. A refused answer has an empty body, even the 404,
        // whose one byte did arrive.
        Assert.Equal(error is null ? length : 0, response.Body.Length);
    }

    [Fact]
    public void A_server_that_never_answers_is_given_up_on_by_the_clock_of_the_game()
    {
        var wanted = CancellationToken.None;
        var never = new TaskCompletionSource<HttpResponseMessage>().Task;
        // The assignment inside the argument keeps the token the request was sent with, so the
        // test can look at it afterwards.
        var server = new Server(cancellation => never.WaitAsync(wanted = cancellation));

        var response = Fetch(new HttpRequest(Url) { Handler = server, Timeout = TimeSpan.FromSeconds(3) });

        Assert.Equal("Request timeout", response.Error);
        Assert.InRange(Clock.RealTime, 3, 3.1);
        // Giving up must also cancel the send, or it would go on waiting behind the game's back.
        Assert.True(wanted.IsCancellationRequested);
    }

    [Theory]
    [InlineData("file:///etc/passwd", "token", "Not an http")]
    [InlineData("nonsense", "token", "Not an http")]
    [InlineData(Url, "token\r\nHost: elsewhere", "A header")]
    [InlineData(Url, "token", "Refused")]
    public void A_request_that_may_not_or_cannot_be_sent_is_an_answer_too(string url, string header, string error)
    {
        // Whatever reaches the server fails with "Refused". The other cases expect different
        // errors, which shows they are turned down before anything is sent.
        var server = new Server(_ => throw new HttpRequestException("Refused"));
        var headers = new Dictionary<string, string> { ["Authorization"] = header };

        Assert.StartsWith(error, Fetch(new HttpRequest(url) { Handler = server, Headers = headers }).Error);
    }

    private HttpResponse Fetch(HttpRequest request)
    {
        var fetch = Http.Get(request);
        run.RunUntil(() => fetch.IsCompleted);
        // The task has completed by now, so Result returns without blocking the thread that runs
        // the frames.
        return fetch.Result;
    }

    private sealed class Server(Func<CancellationToken, Task<HttpResponseMessage>> answer) : HttpMessageHandler
    {
        protected override Task<HttpResponseMessage> SendAsync(
            HttpRequestMessage request, CancellationToken cancellation) => answer(cancellation);
    }
}
