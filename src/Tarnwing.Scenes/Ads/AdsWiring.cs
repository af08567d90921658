namespace Tarnwing.Scenes;

/// <summary>Sets up the ad service over the house ads, and the rules that say when it shows one.</summary>
public static class AdsWiring
{
    public static void AddTo(LoadingScreen loading)
    {
        var house = new HouseMediation(loading.Root.Add(new HouseAdScreen()));
        loading.AddSystem(LoadingStep.Last, Service(loading.Game, new SdkMediation(house, AppConfig.Current), house));
    }

    /// <summary>The placement rules wake with the service, once the save and the settings can be read.</summary>
    public static SystemAndStatusPair Service(GameContext game, IAdsMediation mediation, IAdNetworkSettings adNetwork)
    {
        var (settings, state, player) = (game.Settings.Ads, game.Data.AdsState, game.Data.PlayerData);
        var banner = new BannerController { adsSettings = settings, adsState = state, playerData = player };
        return SystemAndStatusPair.For(
            new AdsManager
            {
                playerConfigs = game.Data.PlayerConfigs,
                playerData = player,
                adsSettings = settings,
                adsState = state,
                adsMediation = mediation,
                adNetwork = adNetwork,
                config = AppConfig.Current,
            },
            new InterstitialController
            {
                settingsGlobalAds = settings,
                adsState = state,
                playerData = player,
                pagesTracker = game.Tracker,
            },
            banner,
            new RemoveAdsController(state, player, banner));
    }
}
