/*
 * Runs the game against a local HTTP server that plays the identity and A/B services, and checks
 * what is sent, what is kept and how long start-up waits. The server's callback chooses an answer
 * by path, and the player's config points the game at it. Several tests then change or remove the
 * server and start the game again, to show that saved answers are used or that a failure is got
 * over. The remaining tests cover where the token is sent, a game with no server configured, and
 * faulty config files.
 */
using System.Text;
using System.Text.Json.Nodes;
using static Tarnwing.Piloting.LoopbackServer;

namespace Tarnwing.Tests.Game;

public sealed class BackendTests
{
    /// <summary>
    /// The segments hold one that needs escaping and a blank one. The query expected below is
    /// escaped and leaves the blank out, and the two groups are joined by a comma in a header.
    /// </summary>
    private const string Player = """{ "id": "u-1", "segments": ["a&b=c", " ", "B"], "groups": ["g1", "g2"] }""";
    /// <summary>An answer of the A/B service: the shipped auto-clicker, at another price.</summary>
    private static readonly string Values = AutoClickerCosting(77);

    [Fact]
    public void An_AB_value_changes_a_price_on_screen_and_still_does_with_the_server_gone()
    {
        using var server = new LoopbackServer(path => path == Backend.UserIdPath ? Player : Values);
        using var game = Pilot.Start(Saves.Midgame, Config.Of(new { backendUrl = server.Url }));
        Assert.Equal("77", Sight.TextOf(game.Click("autoclicker").Reach("buy_option/buy")));

        // The identity request has to come first, because the A/B request carries segments and
        // groups taken from its answer.
        var (identity, values) = (server.Requests.First(), server.Requests.Last());
        var token = identity.Headers["X-Nettlebay-Game-User-Id-Token"];
        Assert.Equal(("/qd-auth/v1/users/id", "prod"), (identity.Path, identity.Headers["X-Nettlebay-Env"]));
        Assert.Equal("/ab-test-manager/v2/remote-configs/remote-config?segments=a%26b%3Dc&segments=B", values.Path);
        Assert.Equal(("prod", "g1,g2"), (values.Headers["X-Env"], values.Headers["X-Nettlebay-Client-Groups"]));
        Assert.All(server.Requests, request => Assert.Equal(
            (App.Identifier, App.Version, token),
            (request.Headers["X-Nettlebay-Bundle-Id"], request.Headers["X-Nettlebay-Game-Version"],
                request.Headers["X-Nettlebay-Game-User-Id-Token"])));
        Assert.Equal(2, game.Journal("product").Starting("qd_user_group_assigned").Count);

        // From here the price can come just from what the game has stored. The using statement
        // disposes the server again at the end, so it must bear being disposed twice.
        server.Dispose();
        game.IsFault = level => level == LogLevel.Exception;
        game.Restart();
        Assert.Equal("77", Sight.TextOf(game.Click("autoclicker").Reach("buy_option/buy")));
        Assert.Equal(("u-1", "a&b=c"), (game.Save.userID, game.Save.segmentID));
        // The token may be sent but not left behind: it must appear neither in the log nor in a
        // JSON file under the data folder.
        Assert.DoesNotContain(game.Logged, entry => entry.Message.Contains(token));
        Assert.DoesNotContain(
            Directory.GetFiles(game.DataFolder, "*.json*", SearchOption.AllDirectories),
            file => File.ReadAllText(file).Contains(token));
    }

    /// <summary>
    /// The rows cover an error status, a body that is not JSON, a JSON null, and answers that are
    /// cut off, stall or do not end.
    /// </summary>
    [Theory]
    [InlineData("{}", Ending.Whole, 500)]
    [InlineData("<html>", Ending.Whole, 200)]
    [InlineData("null", Ending.Whole, 200)]
    [InlineData(Player, Ending.CutInHalf, 200)]
    [InlineData(Player, Ending.StallsHalfway, 200)]
    [InlineData("", Ending.Endless, 200)]
    public void A_bad_server_costs_only_the_time_out_and_only_once(string body, Ending ending, int status)
    {
        // The callback captures this variable and reads it at each request, so setting it later
        // mends the same server at the same address.
        var isMended = false;
        using var server = new LoopbackServer(_ =>
            isMended ? Player : (Reply)body with { Ending = ending, Status = status });
        using var game = Pilot.Launch(Saves.AfterTutorial, Config.Of(new { backendUrl = server.Url }));
        game.IsFault = level => level == LogLevel.Exception;
        game.WaitsForNetwork = ending != Ending.StallsHalfway;

        // Identity and A/B test must both be done within about one time-out of ten seconds;
        // waiting for them one after the other would take about twenty. The lower bound also holds
        // for bad answers that arrive whole.
        Assert.InRange(SecondsForIdentity(game), 10, 12.2);
        Assert.False(RemoteConfigWrapper.abToolIsReady);
        Assert.Matches(
            "segment=no_segment qd_request_succeeded=False$", game.Journal("product").Starting("qd_session_start")[0]);
        Assert.Equal(
            ["#### Could not retrieve user id from server", "#### Could not retrieve segment id from server"],
            game.Logged.Select(entry => entry.Message).Where(message => message.StartsWith("#### Could not retrieve")));

        (isMended, game.WaitsForNetwork) = (true, true);
        Assert.InRange(SecondsForIdentity(game.Reopen()), 0, 9);
        Assert.Equal("u-1", game.Save.userID);
    }

    [Fact]
    public void An_AB_answer_in_the_wrong_encoding_does_not_stop_the_game()
    {
        // In Latin-1 the é is a single byte, which is not valid UTF-8 before a quotation mark. The
        // damage is confined to an added note, so the price next to it must still be read.
        var latin1 = Encoding.Latin1.GetBytes(Values.Replace("\"enabled\"", "\"note\": \"café\", \"enabled\""));
        using var server = new LoopbackServer(path => path == Backend.UserIdPath ? Player : new Reply(latin1));
        using var game = Pilot.Start(Saves.Midgame, Config.Of(new { backendUrl = server.Url }));

        Assert.Equal("77", Sight.TextOf(game.Click("autoclicker").Reach("buy_option/buy")));
    }

    /// <summary>
    /// Over plain HTTP the token goes to the loopback address alone. The last row would slip
    /// through a check that the host merely begins with localhost.
    /// </summary>
    [Theory]
    [InlineData("https://example.org", true)]
    [InlineData("http://127.0.0.1:8080", true)]
    [InlineData("http://example.org", false)]
    [InlineData("http://localhost.example.org", false)]
    public void The_token_is_not_sent_where_it_can_be_overheard(string url, bool isSent) =>
        Assert.Equal(isSent, new Backend(url).Request("/", "secret", []).Headers.Values.Contains("secret"));

    [Fact]
    public void As_shipped_identity_keeps_nobody_waiting_and_only_the_session_id_ever_changes()
    {
        using var game = Pilot.Launch(Saves.AfterTutorial);
        Assert.InRange(SecondsForIdentity(game), 0, 0.05);
        var ids = (game.Save.installID, game.Save.isntallDate, game.Save.userID);
        var newSessions = game.Restart().Record<OnNewSessionStarted>();

        // The limit lies between 2.9 and 3 minutes, and exactly 3 already begins a session. With
        // the launch and the restart that makes the three distinct session lines expected below.
        game.StayAway(TimeSpan.FromMinutes(2.9));
        Assert.Empty(newSessions);
        game.StayAway(TimeSpan.FromMinutes(3));
        Assert.Single(newSessions);

        Assert.Equal(3, game.Journal("product").Starting("qd_session_start").Distinct().Count());
        Assert.Equal(ids, (game.Save.installID, "2030-03-04", game.Save.userID));
    }

    /// <summary>
    /// The first file has three faults, a wrong type, an unknown name and a null, and each costs
    /// one alert while the valid consent setting still holds. A file that cannot be parsed costs a
    /// single alert and leaves the defaults.
    /// </summary>
    [Theory]
    [InlineData("""{ "backendUrl": 7, "typo": true, "siteUrl": null, "consentFormRequired": true }""", true, 3)]
    [InlineData("{ broken", false, 1)]
    public void What_is_wrong_in_the_players_config_is_reported_and_the_rest_holds(
        string json, bool consent, int alerts)
    {
        using var run = new Sandbox();
        File.WriteAllText(Path.Combine(run.DataFolder, AppConfig.FileName), json);

        var config = AppConfig.Current;

        Assert.Equal((consent, "", ""), (config.ConsentFormRequired, config.BackendUrl, config.SiteUrl));
        Assert.NotEmpty(config.SupportAddress);
        Assert.Equal(alerts, run.Logged.Count(entry => entry.Level == LogLevel.Alert));
    }

    /// <summary>
    /// Measures from the moment the identity controller is live until both it and the A/B tool have
    /// completed, whether or not they succeeded. The controller is fetched anew on each call
    /// because a reopened game has another one. Loading is finished before returning, so callers
    /// can go on with the game.
    /// </summary>
    private static double SecondsForIdentity(Pilot game)
    {
        game.RunUntil(() => SceneManager.Find(Constants.SCENE_LOADING) is not null);
        var identity = IDsController.Instance!;
        game.RunUntil(() => identity.IsLive);
        var started = Clock.RealTime;
        game.RunUntil(() => identity.initializationState.Data.hasCompletedInitialization
            && identity.testAbTool.initializationState.Data.hasCompletedInitialization);
        var seconds = Clock.RealTime - started;
        game.FinishLoading();
        return seconds;
    }

    /// <summary>
    /// Changes one field of the shipped record and keeps the others, then wraps it under its config
    /// name, the shape in which the A/B service answers.
    /// </summary>
    private static string AutoClickerCosting(int hc)
    {
        var shipped = Path.Combine(AppContext.BaseDirectory, "content", "settings", "AutoClickerConfig.json");
        var record = JsonNode.Parse(File.ReadAllText(shipped))!;
        record["hcCost"] = hc;
        return new JsonObject { ["AutoClickerConfig"] = record }.ToJsonString();
    }
}
