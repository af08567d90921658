/*
 * Pictures the privacy and consent screens of a first start, then a download as it is offered,
 * underway and failed. A local server stands in for the content host, so the leg decides when the
 * download stalls and when it breaks.
 */
using Tarnwing.Scenes;

namespace Tarnwing.Piloting;

/// <summary>The privacy popup, the consent form and the download prompt.</summary>
public sealed class ServicesTour : ITourLeg
{
    private const string Model = "aircraft-prototype-007_Prefab";

    public void Walk(Tour tour)
    {
        // The catalogue lists one model of 1000 bytes; any other path gets a reply of that size
        // that stalls halfway, which holds the download underway for its picture.
        using var server = new LoopbackServer(path => path == "/catalogue.json"
            ? $$"""{ "{{Model}}.glb": { "size": 1000 } }"""
            : new LoopbackServer.Reply(new byte[1000], LoopbackServer.Ending.StallsHalfway));
        using var game = tour.Launch(
            Saves.AfterTutorial + (save => save.playerConfigs.hasSawPrivacyPopup = false),
            Config.Of(new { consentFormRequired = true, contentUrl = server.Url }));

        game.RunUntil(() => Sight.Shows(PageIds.Policy));
        game.Settle();
        tour.Shoot(PageIds.Policy + "_FIRST");
        game.Click("privacy_agree");
        tour.Shoot(PrivacyWiring.ConsentFormName);
        game.Click("consent_allow").FinishLoading();

        EventManager.Send(new TriggerChangePage(PageIds.Policy));
        game.Settle();
        tour.Shoot(PageIds.Policy);
        game.Escape();

        EventManager.Send(new TriggerDownloadableContent(12.34f, [Model]));
        game.Settle();
        tour.Shoot(DownloadWiring.PromptName);
        // The second request shows that the download has gone beyond its first call to the server.
        game.Click("download_start").RunUntil(() => server.Requests.Count == 2);
        game.Settle();
        tour.Shoot(DownloadWiring.PromptName + "_UNDERWAY");
        // Closing the server cuts off the stalled reply, and the prompt turns to its failed state.
        server.Dispose();
        game.Reach("download_later");
        tour.Shoot(DownloadWiring.PromptName + "_FAILED");
    }
}
