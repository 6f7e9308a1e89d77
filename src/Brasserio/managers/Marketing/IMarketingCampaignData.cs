namespace Brasserio.Features.Marketing.Data;

/// <summary>The campaign table, priced for the current restaurant.</summary>
public interface IMarketingCampaignData
{
    bool HasCampaign(MarketingCampaignType type);

    double HourlyCostForMarketingCampaign(MarketingCampaignType type);
    double StartupCostForCampaign(MarketingCampaignType type);

    /// <summary>The divisor of the guests' spawn interval; the same in every restaurant.</summary>
    double SpawnFactorForCampaign(MarketingCampaignType type);
}
