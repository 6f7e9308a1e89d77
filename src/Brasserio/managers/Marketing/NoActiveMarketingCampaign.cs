namespace Brasserio.Features.Marketing;

/// <summary>Stands for the marketing campaigns until they are built: none runs, so idle hours cost nothing.</summary>
public sealed class NoActiveMarketingCampaign : IActiveMarketingCampaignModifier
{
    public double PayCampaignIdleHours(double hours) => 0;
}
