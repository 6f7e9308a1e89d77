using R3;

namespace Brasserio.Features.Marketing;

/// <summary>The running marketing campaign, if any, and what it costs.</summary>
public interface IActiveMarketingCampaignProvider
{
    /// <summary>None while no campaign runs.</summary>
    ReadOnlyReactiveProperty<MarketingCampaignType> ActiveCampaignType { get; }

    /// <summary>The divisor of the guests' spawn interval; the None row's while no campaign runs.</summary>
    ReadOnlyReactiveProperty<double> SpawnIntervalFactor { get; }

    ReadOnlyReactiveProperty<double> HourlyCost { get; }

    /// <summary>The hourly cost over a whole day.</summary>
    ReadOnlyReactiveProperty<double> DailyCost { get; }

    /// <summary>The running type's spawn factor, read from the table now.</summary>
    double GetSpawnEffect();
}
