using R3;

namespace Brasserio.Features.Marketing;

/// <summary>The running marketing campaign, if any, and what it costs.</summary>
public interface IActiveMarketingCampaignProvider
{
    /// <summary>None while no campaign runs.</summary>
    ReadOnlyReactiveProperty<MarketingCampaignType> ActiveCampaignType { get; }

    ReadOnlyReactiveProperty<double> HourlyCost { get; }

    /// <summary>The hourly cost over a whole day.</summary>
    ReadOnlyReactiveProperty<double> DailyCost { get; }
}
