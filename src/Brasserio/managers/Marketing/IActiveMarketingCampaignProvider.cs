using R3;

namespace Brasserio.Features.Marketing;

/// <summary>The running marketing campaign, if any, what it does to the guests' arrivals and what it costs.</summary>
public interface IActiveMarketingCampaignProvider
{
    /// <summary>None while no campaign runs.</summary>
    ReadOnlyReactiveProperty<MarketingCampaignType> ActiveCampaignType { get; }

    /// <summary>The running campaign's spawn factor (1 without one); the guests' spawn interval is divided by it.</summary>
    ReadOnlyReactiveProperty<double> SpawnIntervalFactor { get; }

    ReadOnlyReactiveProperty<double> HourlyCost { get; }

    /// <summary>The hourly cost over a whole day.</summary>
    ReadOnlyReactiveProperty<double> DailyCost { get; }
}
