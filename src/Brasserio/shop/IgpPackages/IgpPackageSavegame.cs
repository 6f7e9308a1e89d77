/*
 * Holds the saved ownership flag of one package, by id.
 */
using Brasserio.Features.IgpPackages;

namespace Brasserio.Features.IgpPackages.Persistence;

public sealed class IgpPackageSavegame
{
    public IgpId IgpId;
    public bool IsOwned;
}
