namespace Brasserio.Features.AdCampaigns;

public interface IAdCampaignModifier : IAdCampaignProvider
{
    /// <summary>Opening the campaign starts it at once, without its advert.</summary>
    void SetPlayInstantOnOpen(bool playInstant);
}
