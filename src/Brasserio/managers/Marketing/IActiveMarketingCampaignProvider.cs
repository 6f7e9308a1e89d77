using R3;

namespace Brasserio.Features.Marketing;

public interface IActiveMarketingCampaignProvider
{
    /// <summary>The running campaign's spawn factor (1 without one); the guests' spawn interval is divided by it.</summary>
    ReadOnlyReactiveProperty<double> SpawnIntervalFactor { get; }
}
