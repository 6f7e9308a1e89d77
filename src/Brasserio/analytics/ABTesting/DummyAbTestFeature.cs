using Brasserio.Features.ABTestingFeatures;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Lumeo;

namespace Brasserio.Features.ABTesting.Dummy;

/// <summary>The feature of the test that proves the chain: registered, so its switching is seen, and switching nothing.</summary>
public sealed class DummyAbTestFeature : AbstractDisposableFeature, IAbTestFeature
{
    public string Feature => nameof(AbTestFeatureType.Dummy);

    public void ActivateFeature(string? payload)
    {
    }

    public void UpdateFeature(string? oldPayload, string? newPayload)
    {
    }

    public void DeactivateFeature()
    {
    }
}
