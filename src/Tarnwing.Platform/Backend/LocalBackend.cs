/*
 * Stands in for the network as a message handler, choosing each answer by the path of the request
 * alone, without its query. Answers are completed tasks, so nothing is waited for.
 */
using System.Net;
using System.Text.Json.Nodes;

namespace Tarnwing.Platform;

/// <summary>Answers the backend's two requests at once: everyone is in one segment, and no test is running.</summary>
internal sealed class LocalBackend : HttpMessageHandler
{
    /// <summary>
    /// The order of the cases matters: the user id path is first tried with a token header, and
    /// without one falls to the 401 below.
    /// </summary>
    protected override Task<HttpResponseMessage> SendAsync(
        HttpRequestMessage request, CancellationToken cancellation) =>
        Task.FromResult(request.RequestUri!.AbsolutePath switch
        {
            Backend.UserIdPath when request.Headers.TryGetValues(Backend.TokenHeader, out var token) => Answer(new()
            {
                ["id"] = LocalSignIn.AccountIdOf(token.First()),
                ["segments"] = new JsonArray("local"),
                ["groups"] = new JsonArray(),
            }),
            Backend.UserIdPath => new HttpResponseMessage(HttpStatusCode.Unauthorized),
            Backend.RemoteConfigPath => Answer([]),
            _ => new HttpResponseMessage(HttpStatusCode.NotFound),
        });

    private static HttpResponseMessage Answer(JsonObject body) =>
        new() { Content = new StringContent(body.ToJsonString()) };
}
