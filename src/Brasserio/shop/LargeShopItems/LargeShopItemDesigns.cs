/*
 * Fixes the set of large shop cards as a static table: each row ties a package to a section, a
 * view template, a card size and, where needed, counts of titles and boxes or a tag value.
 * LargeShopItemsSection.AddTo walks the rows once from top to bottom, builds a view from each
 * through Create and hands it to the panel under the row's section. Row order is therefore the
 * order in which cards reach a section.
 */
using System.Numerics;
using Brasserio.Features.IapPackages;
using Brasserio.Features.Shop;

namespace Brasserio.Features.LargeShopItems;

/// <summary>Which large card the shop shows for which package, in each section's order.</summary>
public static class LargeShopItemDesigns
{
    /// <summary>
    /// The three sizes must stay above Items: static initializers run in textual order, so a row
    /// built before them would copy a size of (0, 0). Combo, Weekly and Progression rows use this
    /// one.
    /// </summary>
    public static readonly Vector2 Wide = new(376f, 300f);
    /// <summary>
    /// As high as Wide, 300, but 96 narrower; the Plain rows use it.
    /// </summary>
    public static readonly Vector2 Narrow = new(280f, 300f);
    /// <summary>
    /// Sweet deals stack their rewards in a column, so the card is 60 higher than Narrow at the
    /// same width: three boxes of VerticalIapLargeShopItemView.BoxHeight already take 3 * 40 = 120
    /// before the spacing between them.
    /// </summary>
    public static readonly Vector2 Tall = new(280f, 360f);

    /// <summary>
    /// A row's Kind must have an arm in LargeShopItemsSection.Create, or filling the shop throws at
    /// that row. On a Vertical row Boxes is the number of reward boxes the view builds. Moving a
    /// row within its section also changes which card counts as first: the shop-tooltip route opens
    /// the first weekly card that is active in the hierarchy.
    /// </summary>
    public static readonly IReadOnlyList<LargeShopItemDesign> Items =
    [
        new(IapId.NoAds, ShopSection.SpecialOffers, LargeShopItemKind.Plain, Narrow),
        new(IapId.ComboPack_1, ShopSection.SpecialOffers, LargeShopItemKind.Combo, Wide, ValueTag: 3),
        new(IapId.ComboPack_2, ShopSection.SpecialOffers, LargeShopItemKind.Combo, Wide, ValueTag: 4),
        new(IapId.ComboPack_3, ShopSection.SpecialOffers, LargeShopItemKind.Combo, Wide, ValueTag: 5),
        new(IapId.ComboPack_4, ShopSection.SpecialOffers, LargeShopItemKind.Combo, Wide, ValueTag: 3),
        new(IapId.ComboPack_5, ShopSection.SpecialOffers, LargeShopItemKind.Combo, Wide, ValueTag: 6),
        new(IapId.ComboPack_5_Alt_1, ShopSection.SpecialOffers, LargeShopItemKind.Combo, Wide, ValueTag: 8),
        new(IapId.Event_GemPack_1, ShopSection.EventOffers, LargeShopItemKind.Plain, Narrow),
        new(IapId.Event_GemPack_2, ShopSection.EventOffers, LargeShopItemKind.Plain, Narrow),
        new(IapId.Event_GemPack_3, ShopSection.EventOffers, LargeShopItemKind.Plain, Narrow),
        new(IapId.WeeklyOffer_Collector_1, ShopSection.WeeklyOffers, LargeShopItemKind.Weekly, Wide, Boxes: 2),
        new(IapId.WeeklyOffer_Collector_2, ShopSection.WeeklyOffers, LargeShopItemKind.Weekly, Wide, Boxes: 2),
        new(IapId.WeeklyOffer_Collector_3, ShopSection.WeeklyOffers, LargeShopItemKind.Weekly, Wide, Boxes: 2),
        new(IapId.WeeklyOffer_Investor_1, ShopSection.WeeklyOffers, LargeShopItemKind.Weekly, Wide, Boxes: 2),
        new(IapId.WeeklyOffer_Investor_2, ShopSection.WeeklyOffers, LargeShopItemKind.Weekly, Wide, Boxes: 2),
        new(IapId.WeeklyOffer_Investor_3, ShopSection.WeeklyOffers, LargeShopItemKind.Weekly, Wide, Boxes: 2),
        new(IapId.WeeklyOffer_Banker_1, ShopSection.WeeklyOffers, LargeShopItemKind.Weekly, Wide, Boxes: 2),
        new(IapId.WeeklyOffer_Banker_2, ShopSection.WeeklyOffers, LargeShopItemKind.Weekly, Wide, Boxes: 2),
        new(IapId.WeeklyOffer_Banker_3, ShopSection.WeeklyOffers, LargeShopItemKind.Weekly, Wide, Boxes: 2),
        // Sweet deals have no title texts: their template has no title field.
        new(IapId.Sweet_Deal_1, ShopSection.SweetDealOffers, LargeShopItemKind.Vertical, Tall, Titles: 0, Boxes: 3),
        new(IapId.Sweet_Deal_2, ShopSection.SweetDealOffers, LargeShopItemKind.Vertical, Tall, Titles: 0, Boxes: 3),
        new(IapId.Sweet_Deal_3, ShopSection.SweetDealOffers, LargeShopItemKind.Vertical, Tall, Titles: 0, Boxes: 3),
        new(IapId.ProgressionOffer_1, ShopSection.ProgressionOffers, LargeShopItemKind.Progression, Wide, Boxes: 3),
        new(IapId.ProgressionOffer_2, ShopSection.ProgressionOffers, LargeShopItemKind.Progression, Wide, Boxes: 3),
        new(IapId.ProgressionOffer_3, ShopSection.ProgressionOffers, LargeShopItemKind.Progression, Wide, Boxes: 3),
        new(IapId.ProgressionOffer_4, ShopSection.ProgressionOffers, LargeShopItemKind.Progression, Wide, Boxes: 3),
        new(IapId.ProgressionOffer_5, ShopSection.ProgressionOffers, LargeShopItemKind.Progression, Wide, Boxes: 3),
        new(IapId.IncomeBoost_1, ShopSection.ProfitBoostOffers, LargeShopItemKind.Plain, Narrow),
        new(IapId.IncomeBoost_2, ShopSection.ProfitBoostOffers, LargeShopItemKind.Plain, Narrow),
        new(IapId.IdleTime_1, ShopSection.IdleTimeOffers, LargeShopItemKind.Plain, Narrow),
        new(IapId.IdleTime_2, ShopSection.IdleTimeOffers, LargeShopItemKind.Plain, Narrow),
        new(IapId.IdleTime_3, ShopSection.IdleTimeOffers, LargeShopItemKind.Plain, Narrow),
        new(IapId.IdleTime_4, ShopSection.IdleTimeOffers, LargeShopItemKind.Plain, Narrow),
    ];
}
