namespace Corvane.Screens;

/// <summary>What the offers remember for the length of a run.</summary>
public static class OfferBannerSettings
{
    private static readonly RunLocal<List<string>> opened = new(() => []);

    /// <summary>The ids of the offers opened or run out in this run: each opens by itself only once.</summary>
    public static List<string> openedBanners => opened.Value;
}
