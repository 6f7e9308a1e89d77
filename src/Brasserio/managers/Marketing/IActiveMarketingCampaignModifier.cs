namespace Brasserio.Features.Marketing;

public interface IActiveMarketingCampaignModifier : IActiveMarketingCampaignProvider
{
    /// <summary>Charges the running campaign for that many idle game hours and returns what fell due.</summary>
    double PayCampaignIdleHours(double hours);
}
