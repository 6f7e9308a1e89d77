namespace Brasserio.Features.AdCampaigns;

/// <summary>Stands for the advert campaign's animation until it is built: it plays nothing, so switching it changes nothing.</summary>
public sealed class NeutralAdCampaignAnimation : IAdCampaignAnimationModifier
{
    public void SetIsEnabled(bool value) { }
}
