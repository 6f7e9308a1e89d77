/*
 * Answers which package another is sold through, by checking the stored swap against the
 * catalogue. A swap holds only from a package that is not silent to one that is; a missing or
 * refused swap gives false and a null package.
 */
using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using Brasserio.Features.IapPackages.Data;
using Brasserio.Features.IapPackages.Persistence;
using Brasserio.Packages.Logging;

namespace Brasserio.Features.IapPackages;

public sealed class IapPackageOverrideModel(IIapPackageOverrideCollectionPersistence swaps, IIapInventoryData catalogue, ILogger logger)
    : IIapPackageOverrideProvider
{
    public bool TryGetOverride(IapId id, [NotNullWhen(true)] out IIapPackage? package)
    {
        package = swaps.TryGet(id, out var swap) && CanOverrideIapPackage(swap.From, swap.To) ? catalogue.GetIapPackage(swap.To) : null;
        return package is not null;
    }

    /// <summary>
    /// Both ids should be in the catalogue, since GetIapPackage throws for an unknown one. A silent
    /// From is refused before To is looked at.
    /// </summary>
    public bool CanOverrideIapPackage(IapId from, IapId to)
    {
        if (catalogue.GetIapPackage(from).IsSilent)
        {
            logger.Critical(string.Format(CultureInfo.InvariantCulture, "Cannot override Package [{0}] to [{1}]. [{2}] is Silent", from, to, from));
            return false;
        }
        if (catalogue.GetIapPackage(to).IsSilent) return true;
        logger.Critical(string.Format(CultureInfo.InvariantCulture, "Cannot override Package [{0}] to [{1}]. [{2}] is not Silent", from, to, to));
        return false;
    }
}
