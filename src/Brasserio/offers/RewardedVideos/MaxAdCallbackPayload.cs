using Brasserio.Features.Analytics;

namespace Brasserio.Features.RewardedVideos;

/// <summary>The outcome of one show request, named by the number <see cref="IAdNetwork.ShowVideo"/> gave it.</summary>
public sealed record MaxAdCallbackPayload(int ShowId, RewardedVideoResult VideoResult, MaxInformation? MaxInformation)
{
    public static MaxAdCallbackPayload Of(int showId, RewardedVideoResult result, MaxSdkAdInfo? adInfo) =>
        new(showId, result, adInfo is null ? null : new MaxInformation(adInfo.AdUnitIdentifier, adInfo.NetworkName, adInfo.CreativeIdentifier, adInfo.Revenue));
}
