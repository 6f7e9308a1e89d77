using Brasserio.Packages.Optionals;

namespace Brasserio.Features.Analytics;

/// <summary>An analytics sink told about every rewarded video shown or skipped.</summary>
public interface IRewardedVideoAnalyticsProvider
{
    void OnRewardedVideoWatched(bool success, string placement, IOptional<MaxInformation> adInformation);
    void OnRewardedVideoSkipped(string placement, string skipReason);
}
