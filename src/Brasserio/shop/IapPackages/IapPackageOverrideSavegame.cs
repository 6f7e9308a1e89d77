/*
 * Stores one swap: From is sold through To's store product.
 */
using Brasserio.Features.IapPackages;

namespace Brasserio.Features.IapPackages.Persistence;

public sealed class IapPackageOverrideSavegame
{
    public IapId From;
    public IapId To;
}
