/*
 * Numbers the kinds of game item. Savegame records keep the type as that number, which
 * GameItemRecordsRepair reads as an int and casts back, so a number must keep its meaning once
 * saved. The order counts too, because GameItemTypeExtensions tests the range from Cash to
 * ManagerChest, 0 to 17.
 */
using Brasserio.Packages.Extensions;

namespace Brasserio.Features.GameItems;

public enum GameItemType
{
    [StringRepresentation("Cash")] Cash = 0,
    /// <summary>
    /// The string form differs from the member name here, so neither can stand in for the other.
    /// </summary>
    [StringRepresentation("PremiumCurrency")] Gems = 1,
    [StringRepresentation("NoAds")] NoAds = 2,
    [StringRepresentation("IncomeBoost")] IncomeBoost = 3,
    [StringRepresentation("IdleTime")] IdleTime = 4,
    [StringRepresentation("CollectibleCard")] CollectibleCard = 5,
    [StringRepresentation("CollectibleCardsChest")] CollectibleCardsChest = 6,
    [StringRepresentation("CardGainBoost")] CardGainBoost = 7,
    [StringRepresentation("MysteryBox")] MysteryBox = 8,
    [StringRepresentation("CollectibleCash")] CollectibleCash = 9,
    [StringRepresentation("PersonalizedCollectibleCard")] PersonalizedCollectibleCard = 10,
    [StringRepresentation("CustomerPoint")] CustomerPoint = 11,
    [StringRepresentation("ComponentBoost")] ComponentBoost = 12,
    [StringRepresentation("ChainCoins")] ChainCoins = 13,
    [StringRepresentation("ManagerPoints")] ManagerPoints = 14,
    [StringRepresentation("ScheduledDelivery")] ScheduledDelivery = 15,
    [StringRepresentation("Manager")] Manager = 16,
    [StringRepresentation("ManagerChest")] ManagerChest = 17,
    /// <summary>
    /// The first value past the range that ends at ManagerChest, so HasSubType and SubTypeToString
    /// throw for it unless they name it, as they do AdTicket.
    /// </summary>
    [StringRepresentation("AvatarCustomization")] AvatarCustomization = 18,
    [StringRepresentation("EventSeasonPass")] EventSeasonPass = 19,
    [StringRepresentation("AdTicket")] AdTicket = 20,
}
