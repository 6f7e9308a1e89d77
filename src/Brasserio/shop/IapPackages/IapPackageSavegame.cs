/*
 * Stores whether the package with this id is owned.
 */
using Brasserio.Features.IapPackages;

namespace Brasserio.Features.IapPackages.Persistence;

public sealed class IapPackageSavegame
{
    public IapId IapId;
    public bool IsOwned;
}
