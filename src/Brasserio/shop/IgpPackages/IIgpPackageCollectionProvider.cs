/*
 * Gives the live packages by id, as modifiers that can be bought.
 */
using Brasserio.Features.IapPackages;

namespace Brasserio.Features.IgpPackages;

public interface IIgpPackageCollectionProvider : IPurchasablePackageCollectionProvider<IgpId, IIgpPackageProvider, IIgpPackageModifier>
{
    IIgpPackageModifier this[IgpId id] { get; }
}
