/*
 * Stores the delivery records, which ComponentBoostUpgradeCollectionPersistence mends in place.
 */
namespace Brasserio.Features.ComponentBoosts.Persistence;

public sealed class ComponentBoostUpgradeCollectionSavegame
{
    public List<ComponentBoostUpgradeSavegame> ComponentBoostUpgradeSavegames = new();
}
