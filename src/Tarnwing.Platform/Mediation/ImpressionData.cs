namespace Tarnwing.Platform;

/// <summary>What the ad mediation reports about one shown ad.</summary>
public sealed record ImpressionData
{
    /// <summary>"rewarded_video", "interstitial" or "banner".</summary>
    public required string AdFormat { get; init; }

    public string InstanceId { get; init; } = "";
    public string AuctionId { get; init; } = "";
    public string InstanceName { get; init; } = "";
    public string AdNetwork { get; init; } = "";
    public string Placement { get; init; } = "";
    public string CreativeId { get; init; } = "";
    public string EncryptedCpm { get; init; } = "";
    public double? Revenue { get; init; }
}
