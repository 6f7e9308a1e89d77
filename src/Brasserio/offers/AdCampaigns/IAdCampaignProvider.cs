using Brasserio.Features.Durations;
using Brasserio.Features.RewardedVideos;
using R3;

namespace Brasserio.Features.AdCampaigns;

/// <summary>
/// The restaurant's advert campaign: its window in UTC (the offline earnings count the part of the absence it covers),
/// its countdown and its income factor. <see cref="IRewardedVideoTriggerProvider.ShowAd"/> starts a video while there is
/// room under the cap.
/// </summary>
public interface IAdCampaignProvider : IScheduleProvider, IRewardedVideoTriggerProvider
{
    /// <summary>Opening the campaign's panel while it is inactive shows its advert at once.</summary>
    ReadOnlyReactiveProperty<bool> PlayInstantlyOnOpen { get; }

    ReadOnlyReactiveProperty<double> BoostFactor { get; }
    double MaxBoostTimeSeconds { get; }
    double BoostTimeSeconds { get; }
}
