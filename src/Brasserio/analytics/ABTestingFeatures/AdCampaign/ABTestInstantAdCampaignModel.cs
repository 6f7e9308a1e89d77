using Brasserio.Features.AdCampaigns;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Lumeo;

namespace Brasserio.Features.ABTestingFeatures.AdCampaign;

/// <summary>Instant campaigns: opening the advert campaign starts it without an advert.</summary>
public sealed class ABTestInstantAdCampaignModel(IAdCampaignModifier campaign) : AbstractDisposableFeature, IAbTestFeature
{
    public string Feature => nameof(AbTestFeatureType.InstantAdCampaign);

    public void ActivateFeature(string? payload) => campaign.SetPlayInstantOnOpen(true);

    public void UpdateFeature(string? oldPayload, string? newPayload)
    {
    }

    public void DeactivateFeature()
    {
        // At the scope's end the feature service switches features off after their targets are gone with the scope.
        if (Disposer.IsDisposed) return;
        campaign.SetPlayInstantOnOpen(false);
    }
}
