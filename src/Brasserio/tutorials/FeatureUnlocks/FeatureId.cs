/*
 * Names the features with unlock flags; savegame records hold these values, so existing numbers
 * should stay unchanged.
 */
namespace Brasserio.Features.FeatureUnlocks;

public enum FeatureId
{
    Profit = 0,
    BuildMenu = 1,
    Shop = 2,
    AdBoost = 3,
    Marketing = 4,
    CollectibleCards = 5,
    ComponentBoostsVisible = 6,
    Missions = 7,
    Statistics = 8,
    RestaurantChain = 9,
    ComponentBoosts = 10,
    EventFestival = 11,
    FreeGemShopAdPlacement = 12,
}
