using Brasserio.Features.IapPackages;
using Brasserio.Features.IapPackages.Data;
using Brasserio.Packages.Logging;
using Brasserio.Packages.Lumeo;

namespace Brasserio.Features.ABTestingFeatures.IapOverrides;

public sealed class ABTestIapOverridePayload
{
    public string? From { get; set; }
    public string? To { get; set; }
}

public sealed record ABTestIapOverrideDto(IapId From, IapId To);

/// <summary>A different no-ads price: the no-ads offer sold through a silent store product.</summary>
public sealed class ABTestIapOverrideModel(ILogger logger, IIapPackageOverrideProvider overrides, IIapInventoryData catalogue,
    IIapPackageCollectionProvider packages) : AbstractIapOverrideModel(logger, overrides, catalogue, packages), IAbTestFeature
{
    public string Feature => nameof(AbTestFeatureType.NoAdsOfferPrice);

    public void ActivateFeature(string? payload) => Apply(payload);

    public void UpdateFeature(string? oldPayload, string? newPayload)
    {
        UndoSwaps();
        Apply(newPayload);
    }

    public void DeactivateFeature()
    {
        // At the scope's end the feature service switches features off after their targets are gone with the scope.
        if (Disposer.IsDisposed) return;
        UndoSwaps();
    }

    public ABTestIapOverrideDto? ParsePayload(string? payload)
    {
        try
        {
            return AbTestPayloadReader.TryRead<ABTestIapOverridePayload>(payload, out var read)
                ? new ABTestIapOverrideDto(ParseIapId(read.From), ParseIapId(read.To))
                : null;
        }
        catch (FormatException)
        {
            return null;
        }
    }

    private void Apply(string? payload)
    {
        if (ParsePayload(payload) is not { } dto)
        {
            Logger.Critical("Failed to parse ABTestIapOverridePayload. Source: " + payload);
            return;
        }
        TryOverrideIapPackage(dto.From, dto.To);
    }
}
