namespace Brasserio.Features.Marketing;

public interface IActiveMarketingCampaignModifier : IActiveMarketingCampaignProvider
{
    /// <summary>Makes the type the running campaign; the start cost is the caller's to take.</summary>
    void SetActiveMarketingCampaign(MarketingCampaignType type);

    void StopCampaign();

    /// <summary>Charges the running campaign for that many idle game hours and returns what was actually taken.</summary>
    double PayCampaignIdleHours(double hours);
}
