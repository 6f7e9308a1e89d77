/*
 * Identifies shop sections for the list, tabs and routes; Default stands for no section, and a
 * move to it goes to the top.
 */
namespace Brasserio.Features.Shop;

/// <summary>The sections of the shop panel.</summary>
public enum ShopSection
{
    Default = 0,
    SpecialOffers = 1,
    ProfitBoostOffers = 2,
    IdleTimeOffers = 3,
    GemOffers = 4,
    ChestOffers = 5,
    EventOffers = 6,
    WeeklyOffers = 7,
    SweetDealOffers = 8,
    ProgressionOffers = 9,
    FirstPurchaseReward = 10,
    EventFestivalOffers = 11,
    EventSeasonOffers = 12,
    AdTicketOffer = 13,
}
