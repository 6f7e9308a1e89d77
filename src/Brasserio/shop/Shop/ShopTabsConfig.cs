using Brasserio.Engine;
using Brasserio.Engine.Ui;
using Brasserio.Features.Tabs;

namespace Brasserio.Features.Shop;

/// <summary>The shop's tabs: each tab's first section and the picture it shows.</summary>
public sealed class ShopTabsConfig(IReadOnlyList<TabsConfig<ShopSection>.CategorySetting> shopCategorySettings) : TabsConfig<ShopSection>(shopCategorySettings)
{
    /// <summary>The shop's tabs in the bar's order, each with the sections it stands for.</summary>
    public static readonly IReadOnlyList<(ShopSection[] Sections, string Picture)> Tabs =
    [
        ([ShopSection.SpecialOffers, ShopSection.EventOffers, ShopSection.EventFestivalOffers, ShopSection.EventSeasonOffers, ShopSection.WeeklyOffers,
            ShopSection.SweetDealOffers, ShopSection.ProgressionOffers, ShopSection.FirstPurchaseReward], "Gift"),
        ([ShopSection.GemOffers], "GemPile"),
        ([ShopSection.ChestOffers], "Chest"),
        ([ShopSection.ProfitBoostOffers, ShopSection.IdleTimeOffers], "Boost"),
        ([ShopSection.AdTicketOffer], "Ticket"),
    ];

    public static ShopTabsConfig Default() =>
        new(Tabs.Select(t => new CategorySetting(t.Sections[0], UiSprite.Picture(t.Picture, Palette.Panel), UiSprite.Picture(t.Picture, Palette.PanelBorder))).ToArray());
}
