using Brasserio.Features.IapPackages;
using Brasserio.Features.IapPackages.Data;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Logging;

namespace Brasserio.Features.ABTestingFeatures.IapOverrides;

/// <summary>
/// Sells an offer through another store product, and takes every swap it made back when its test ends, so the
/// catalogue packages, which outlive the scope, come out as they went in.
/// </summary>
public abstract class AbstractIapOverrideModel(ILogger logger, IIapPackageOverrideProvider overrides, IIapInventoryData catalogue,
    IIapPackageCollectionProvider packages) : AbstractAbTestFeature
{
    private readonly List<IapId> _swapped = new();

    protected ILogger Logger => logger;
    protected IIapInventoryData Catalogue => catalogue;
    protected IIapPackageCollectionProvider Packages => packages;

    /// <summary>The member of exactly that name; any other text throws <see cref="FormatException"/>.</summary>
    protected IapId ParseIapId(string? text)
    {
        if (text is null || !Enum.GetNames<IapId>().Contains(text)) throw new FormatException($"No IAP package is named '{text}'.");
        var id = Enum.Parse<IapId>(text);
        // An id the catalogue does not sell is as unusable as no id.
        if (catalogue.GetIapPackages().All(p => p.Id != id)) throw new FormatException($"The catalogue has no IAP package {text}.");
        return id;
    }

    protected void TryOverrideIapPackage(IapId from, IapId to)
    {
        if (!overrides.CanOverrideIapPackage(from, to)) return;
        if (!packages.TryGetModifier(from, out var model) || model is not IIapPackageSwapModifier swap)
        {
            logger.Error("Failed to get {0} from IAP: {1}", nameof(IIapPackageSwapModifier), from);
            return;
        }
        swap.OverridePlatformStorePackage(catalogue.GetIapPackage(to));
        if (!_swapped.Contains(from)) _swapped.Add(from);
    }

    /// <summary>Each swapped offer is sold through its own store product again.</summary>
    protected void UndoSwaps()
    {
        foreach (var from in _swapped)
            if (packages.TryGetModifier(from, out var model) && model is IIapPackageSwapModifier swap)
                swap.OverridePlatformStorePackage(catalogue.GetIapPackage(from));
        _swapped.Clear();
    }
}
