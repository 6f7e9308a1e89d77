/*
 * Holds the stored ownership records of the packages, starting as an empty list.
 */
namespace Brasserio.Features.IgpPackages.Persistence;

public sealed class IgpPackageCollectionSavegame
{
    public List<IgpPackageSavegame> IgpPackageSavegames = new();
}
