namespace Corvane.Ads;

/// <summary>One paid impression, whichever mediation showed it.</summary>
public sealed record AdInfo(
    string AdPlatform,
    string ImpressionId,
    string AdAuctionId,
    string AdInstanceName,
    string AdFormat,
    string NetworkName,
    string Placement,
    double Revenue,
    string CreativeIdentifier,
    string Currency);
