/*
 * Keys the in-game-currency packages, in the catalogue and in the savegame's ownership records
 * alike.
 */
namespace Brasserio.Features.IgpPackages;

public enum IgpId
{
    CollectibleCardChest0 = 1,
    CollectibleCardChest1 = 2,
    CollectibleCardChest2 = 3,
    FacebookReward = 4,
    EventChest = 5,
    ManagerChest0 = 6,
    ManagerChest1 = 7,
    FirstTimePurchasePack = 8,
}
