namespace Tarnwing.Platform;

/// <summary>Draws the house ads.</summary>
public interface IHouseAdScreen
{
    /// <summary>Covers the game until the player closes the showing.</summary>
    void Present(HouseAdShowing showing);

    void SetBannerVisible(bool visible);
}
