using Brasserio.Features.SurpriseGifts;
using Brasserio.Packages.Disposers;

namespace Brasserio.Features.ABTestingFeatures.SurpriseGift;

/// <summary>Surprise gifts are handed out only while the test is on.</summary>
public sealed class ABTestSurpriseGiftModel(ISurpriseGiftClaimModifier gifts) : AbstractAbTestFeature
{
    public override string Feature => nameof(AbTestFeatureType.SurpriseGift);

    // The payload says nothing; an update switches on again, which changes nothing.
    protected override void Apply(string? payload) => gifts.SetIsEnabled(true);

    protected override void SwitchOff()
    {
        gifts.SetIsEnabled(false);
    }
}
