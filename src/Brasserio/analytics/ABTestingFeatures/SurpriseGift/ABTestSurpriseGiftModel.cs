using Brasserio.Features.SurpriseGifts;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Lumeo;

namespace Brasserio.Features.ABTestingFeatures.SurpriseGift;

/// <summary>Surprise gifts are handed out only while the test is on.</summary>
public sealed class ABTestSurpriseGiftModel(ISurpriseGiftClaimModifier gifts) : AbstractDisposableFeature, IAbTestFeature
{
    public string Feature => nameof(AbTestFeatureType.SurpriseGift);

    public void ActivateFeature(string? payload) => gifts.SetIsEnabled(true);

    public void UpdateFeature(string? oldPayload, string? newPayload)
    {
    }

    public void DeactivateFeature()
    {
        // At the scope's end the feature service switches features off after their targets are gone with the scope.
        if (Disposer.IsDisposed) return;
        gifts.SetIsEnabled(false);
    }
}
