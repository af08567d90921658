using System.Text.Json.Serialization;

namespace Corvane.Data;

/// <summary>The offers that are on show.</summary>
public sealed class RuntimeOfferBannerData
{
    public List<string>? activeBanners;

    [JsonIgnore]
    public float updateTimer = 10;
}
