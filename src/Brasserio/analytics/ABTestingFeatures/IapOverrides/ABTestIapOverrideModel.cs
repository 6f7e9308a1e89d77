/*
 * Swaps the store product of one offer for that of another package, both named in the payload.
 * Apply parses, takes back the earlier swap and then makes the new one, while the base class
 * remembers what was swapped. An unreadable payload is logged and leaves the current swap in
 * place.
 */
using Brasserio.Features.IapPackages;
using Brasserio.Features.IapPackages.Data;
using Brasserio.Packages.Logging;

namespace Brasserio.Features.ABTestingFeatures.IapOverrides;

/// <summary>A different no-ads price: the no-ads offer sold through a silent store product.</summary>
public sealed class ABTestIapOverrideModel(ILogger logger, IIapPackageOverrideProvider overrides, IIapInventoryData catalogue,
    IIapPackageCollectionProvider packages) : AbstractIapOverrideModel(logger, overrides, catalogue, packages)
{
    public override string Feature => nameof(AbTestFeatureType.NoAdsOfferPrice);

    protected override void SwitchOff() => UndoSwaps();

    /// <summary>
    /// Both names must pass ParseIapId, whose FormatException becomes null here. A missing From, or
    /// a number such as "5" in place of a name, therefore refuses the whole payload.
    /// </summary>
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

    // A readable update first takes back the swap of the payload before.
    protected override void Apply(string? payload)
    {
        if (ParsePayload(payload) is not { } dto)
        {
            Logger.Critical("Failed to parse ABTestIapOverridePayload. Source: " + payload);
            return;
        }
        UndoSwaps();
        TryOverrideIapPackage(dto.From, dto.To);
    }
}
