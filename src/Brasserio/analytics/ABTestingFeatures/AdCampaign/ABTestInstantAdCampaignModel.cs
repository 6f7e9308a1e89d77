using Brasserio.Features.AdCampaigns;
using Brasserio.Packages.Disposers;

namespace Brasserio.Features.ABTestingFeatures.AdCampaign;

/// <summary>Instant campaigns: opening the advert campaign starts it without an advert.</summary>
public sealed class ABTestInstantAdCampaignModel(IAdCampaignModifier campaign) : AbstractAbTestFeature
{
    public override string Feature => nameof(AbTestFeatureType.InstantAdCampaign);

    // The payload says nothing; an update switches on again, which changes nothing.
    protected override void Apply(string? payload) => campaign.SetPlayInstantOnOpen(true);

    protected override void SwitchOff()
    {
        campaign.SetPlayInstantOnOpen(false);
    }
}
