/*
 * Creates the GameScreen, lets each feature's wiring fill its places, and returns the finished
 * root objects.
 */
namespace Tarnwing.Scenes;

/// <summary>The hangar, and everything that is reached from it.</summary>
public static class GameScene
{
    public static IEnumerable<SceneObject> Build(GameContext game)
    {
        var screen = new GameScreen(game);
        // Start-up systems run in the order of GameSystem, not of these calls, and adding two at
        // the same place throws.
        EconomyWiring.AddTo(screen);
        HangarWiring.AddTo(screen);
        HudWiring.AddTo(screen);
        StoreWiring.AddTo(screen);
        BuildWiring.AddTo(screen);
        OfflineWiring.AddTo(screen);
        DailyRewardWiring.AddTo(screen);
        PrestigeWiring.AddTo(screen);
        VehiclesWiring.AddTo(screen);
        TutorialWiring.AddTo(screen);
        BoosterWiring.AddTo(screen);
        AutoClickerWiring.AddTo(screen);
        FreeHcPacksWiring.AddTo(screen);
        OfferBannerWiring.AddTo(screen);
        NavigationWiring.AddTo(screen);
        CampaignWiring.AddTo(screen);
        SettingsPopupWiring.AddTo(screen);
        // Finish copies the list of systems, so a wiring called after it would have its system
        // left out of start-up.
        return screen.Finish();
    }
}
