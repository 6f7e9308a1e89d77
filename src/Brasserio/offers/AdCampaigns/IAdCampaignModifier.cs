namespace Brasserio.Features.AdCampaigns;

public interface IAdCampaignModifier : IAdCampaignProvider
{
    /// <summary>Whether opening the campaign's panel while it is inactive shows its advert at once.</summary>
    void SetPlayInstantOnOpen(bool playInstant);
}
