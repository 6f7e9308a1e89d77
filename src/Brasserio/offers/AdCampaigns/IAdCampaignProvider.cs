using Brasserio.Features.Durations;
using R3;

namespace Brasserio.Features.AdCampaigns;

public interface IAdCampaignProvider : ITimerProvider
{
    ReadOnlyReactiveProperty<double> BoostFactor { get; }

    /// <summary>The campaign's window in UTC; the offline earnings count the part of the absence it covers.</summary>
    ReadOnlyReactiveProperty<DateTime> StartsAt { get; }

    ReadOnlyReactiveProperty<DateTime> EndsAt { get; }
}
