namespace Tarnwing.Scenes;

/// <summary>What one full-screen house ad is about. Its texts and pictures are named after its subject.</summary>
public sealed record HouseAd(string Subject, Color Light)
{
    public static IReadOnlyList<HouseAd> All { get; } =
    [
        new("rings", Tone.Selected.Top),
        new("missile", Tone.Ad.Top),
        new("dogfight", Tone.Medal.Bottom),
    ];

    public string Poster => $"card_{Subject}";

    public string Emblem => $"mode_{Subject}";

    public string TitleKey => $"ad_{Subject}_title";

    public string TextKey => $"ad_{Subject}_text";
}
