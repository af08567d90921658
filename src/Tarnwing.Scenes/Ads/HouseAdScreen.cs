namespace Tarnwing.Scenes;

/// <summary>Puts the house ads over the game, each in its turn. An ad exists only while it shows.</summary>
public sealed class HouseAdScreen() : SceneObject("House ads"), IHouseAdScreen
{
    private int shown;
    private Canvas? banner;

    public void Present(HouseAdShowing showing) =>
        Add(HouseAdView.Build(showing, HouseAd.All[shown++ % HouseAd.All.Count]));

    public void SetBannerVisible(bool visible)
    {
        banner?.Destroy();
        banner = visible ? Add(new Canvas(Depth.Banner, HouseBanner.Build())) : null;
    }
}
