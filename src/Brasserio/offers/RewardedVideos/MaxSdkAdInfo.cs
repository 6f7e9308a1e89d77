namespace Brasserio.Features.RewardedVideos;

/// <summary>What the ad SDK tells about one ad with its callbacks.</summary>
public sealed record MaxSdkAdInfo(string AdUnitIdentifier, string NetworkName, string CreativeIdentifier, double Revenue, string Placement);
