/*
 * Extends the lookup by id with one that reports a missing package as false instead of throwing.
 */
using System.Diagnostics.CodeAnalysis;

namespace Brasserio.Features.IapPackages;

public interface IIapPackageCollectionProvider : IPurchasablePackageCollectionProvider<IapId, IIapPackageProvider, IIapPackageModifier>
{
    bool TryGetModifier(IapId id, [NotNullWhen(true)] out IIapPackageModifier? package);
}
