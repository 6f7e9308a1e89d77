/*
 * Turns restaurants, purchase packages, shop sections, durations and boost factors into display
 * text. Most lookups map an enum value to a term key and throw for a value that has no text, so
 * callers must know which texts a package or section has before asking. IapPackageName is more
 * lenient: where IapPackageTitleTerm has no key, it lists the package's rewards through
 * ContentName. RestaurantName, the duration helpers and the inline sprites deliver pieces that
 * longer terms take as arguments, so an exception from RestaurantName also ends the sentence being
 * built around it. Nothing is stored between calls, so their order is free.
 */
using Brasserio.Features.EventRestaurants;
using Brasserio.Features.IapPackages;
using Brasserio.Features.Restaurants;
using Brasserio.Features.Shop;
using Brasserio.Packages.ValueHelpers;
using Brasserio.Services.TextMarkup;

namespace Brasserio.Services.Localization;

/// <summary>Restaurant names, purchase packages, idle-time limits, the permanent profit boost and the shop's sections.</summary>
public static partial class LocalizationService
{
    /// <summary>Every chain stage has a name of its own; the event restaurant is named by its theme.</summary>
    public static string RestaurantName(RestaurantId restaurantId) => restaurantId switch
    {
        RestaurantId.Diner => Term("RestaurantDiner"),
        RestaurantId.Chinese => Term("RestaurantChinese"),
        RestaurantId.Alpine => Term("RestaurantSnowyPeaks"),
        RestaurantId.GreekTaverna => Term("RestaurantGreekTaverna"),
        RestaurantId.SakuraSprings => Term("RestaurantSakuraSprings"),
        RestaurantId.AzureOasis => Term("RestaurantAzureOasis"),
        RestaurantId.Event => throw new InvalidOperationException("Use EventRestaurantName"),
        RestaurantId.RC_City_0 => Term("RestaurantCity0"),
        RestaurantId.RC_City_1 => Term("RestaurantCity1"),
        RestaurantId.RC_City_2 => Term("RestaurantCity2"),
        RestaurantId.RC_Continent_0 => Term("RestaurantContinent0"),
        RestaurantId.RC_Continent_1 => Term("RestaurantContinent1"),
        RestaurantId.RC_Continent_2 => Term("RestaurantContinent2"),
        RestaurantId.RC_Continent_3 => Term("RestaurantContinent3"),
        RestaurantId.RC_World_0 => Term("RestaurantWorld0"),
        RestaurantId.RC_World_1 => Term("RestaurantWorld1"),
        RestaurantId.RC_World_2 => Term("RestaurantWorld2"),
        RestaurantId.RC_World_3 => Term("RestaurantWorld3"),
        RestaurantId.RC_World_4 => Term("RestaurantWorld4"),
        _ => throw new ArgumentOutOfRangeException(nameof(restaurantId), restaurantId, null),
    };

    /// <summary>
    /// Themes have their own lookup because RestaurantName refuses RestaurantId.Event. A new theme
    /// needs an arm here, or asking for its name throws.
    /// </summary>
    public static string EventRestaurantName(EventRestaurantTheme theme) => theme switch
    {
        EventRestaurantTheme.Default => Term("RestaurantEventGoldenShores"),
        _ => throw new ArgumentOutOfRangeException(nameof(theme), theme, null),
    };

    /// <summary>
    /// Turns the null that IapPackageTitleTerm gives for an untitled package into an exception.
    /// Where a package may lack a title, call IapPackageName, which falls back to the rewards.
    /// </summary>
    public static string IapPackageTitle(IapId iapId) =>
        Term(IapPackageTitleTerm(iapId) ?? throw new ArgumentOutOfRangeException(nameof(iapId), iapId, null));

    /// <summary>What the player buys, by name: the package's title, or for one without a title what it holds.</summary>
    public static string IapPackageName(IapId iapId, IReadOnlyList<Features.GameItems.IRewardItem> rewards) =>
        IapPackageTitleTerm(iapId) is { } term ? Term(term) : string.Join(" + ", rewards.Select(ContentName).OfType<string>());

    // Plain words, no inline pictures: the store's own dialog shows them as they are. Boosts and idle times go by
    // their names, countable rewards by amount and name; a delivery is named by what it is.
    private static string? ContentName(Features.GameItems.IRewardItem reward) => reward.GameItemType switch
    {
        Features.GameItems.GameItemType.ScheduledDelivery => Term("RewardItemToolTipTitleScheduledDelivery"),
        Features.GameItems.GameItemType.NoAds => NoAds(),
        Features.GameItems.GameItemType.EventSeasonPass => Term("SeasonPass"),
        Features.GameItems.GameItemType.IncomeBoost or Features.GameItems.GameItemType.IdleTime => RewardItemAmount(reward),
        // Jars, not cash: "2 Cash" read as two cash.
        Features.GameItems.GameItemType.CollectibleCash => Term("RewardItemToolTipTitleCollectibleCash") + " " + AmountTimesX(reward.Amount),
        Features.GameItems.GameItemType.Cash or Features.GameItems.GameItemType.Gems
            or Features.GameItems.GameItemType.CollectibleCard or Features.GameItems.GameItemType.Manager or Features.GameItems.GameItemType.ManagerChest
            or Features.GameItems.GameItemType.CollectibleCardsChest or Features.GameItems.GameItemType.CustomerPoint
            or Features.GameItems.GameItemType.ChainCoins or Features.GameItems.GameItemType.ManagerPoints
            or Features.GameItems.GameItemType.AdTicket => CurrencyAmount(reward.Amount) + " " + RewardItemName(reward),
        _ => null,
    };

    /// <summary>
    /// Gives a key rather than a text, and null rather than an exception, because its two callers
    /// treat a missing title differently: IapPackageTitle throws, while IapPackageName joins the
    /// rewards' names. A package added to the enum without an arm here therefore shows as its
    /// contents. In that list, rewards for which ContentName gives null are dropped, so one named
    /// and one unnamed reward read as the first alone, without a " + ", and a package with no named
    /// reward gives an empty text.
    /// </summary>
    private static string? IapPackageTitleTerm(IapId iapId) => iapId switch
    {
        IapId.NoAds => "IapPackageTitleNoAds",
        IapId.IncomeBoost_1 => "IapPackageTitleIncomeBoost1",
        IapId.IncomeBoost_2 => "IapPackageTitleIncomeBoost2",
        IapId.IdleTime_1 => "IapPackageTitleIdleTime1",
        IapId.IdleTime_2 => "IapPackageTitleIdleTime2",
        IapId.IdleTime_3 => "IapPackageTitleIdleTime3",
        IapId.IdleTime_4 => "IapPackageTitleIdleTime4",
        IapId.ComboPack_1 => "ComboPackTitle1",
        IapId.ComboPack_2 => "ComboPackTitle2",
        IapId.ComboPack_3 => "ComboPackTitle3",
        // The fifth combo pack and its alternative are sold under the fourth one's title.
        IapId.ComboPack_4 or IapId.ComboPack_5 or IapId.ComboPack_5_Alt_1 => "ComboPackTitle4",
        IapId.WeeklyOffer_Collector_1 => "WeeklyOfferTitleCollector1",
        IapId.WeeklyOffer_Collector_2 => "WeeklyOfferTitleCollector2",
        IapId.WeeklyOffer_Collector_3 => "WeeklyOfferTitleCollector3",
        IapId.WeeklyOffer_Investor_1 => "WeeklyOfferTitleInvestor1",
        IapId.WeeklyOffer_Investor_2 => "WeeklyOfferTitleInvestor2",
        IapId.WeeklyOffer_Investor_3 => "WeeklyOfferTitleInvestor3",
        IapId.WeeklyOffer_Banker_1 => "WeeklyOfferTitleBanker1",
        IapId.WeeklyOffer_Banker_2 => "WeeklyOfferTitleBanker2",
        IapId.WeeklyOffer_Banker_3 => "WeeklyOfferTitleBanker3",
        IapId.ScheduledDelivery_7_Days => "ScheduledDeliveryOfferPopupTitle1",
        _ => null,
    };

    /// <summary>
    /// The weekly offers are matched as a range of numeric enum values, from
    /// WeeklyOffer_Collector_1 to WeeklyOffer_Banker_3. A member whose value falls between those
    /// two gets the BestDeal text without an arm of its own, so reordering or inserting IapId
    /// members can change the result here.
    /// </summary>
    public static string IapPackageBannerDescription(IapId iapId) => iapId switch
    {
        IapId.NoAds => Term("IapPackageBannerDescriptionNoAds"),
        (>= IapId.WeeklyOffer_Collector_1 and <= IapId.WeeklyOffer_Banker_3) or IapId.ScheduledDelivery_7_Days => Term("BestDeal"),
        _ => throw new ArgumentOutOfRangeException(nameof(iapId), iapId, null),
    };

    /// <summary>
    /// The four idle time packages are matched by numeric range, so IdleTime_2 and IdleTime_3 count
    /// only as long as their values lie between IdleTime_1 and IdleTime_4. The income boosts are
    /// listed singly, so another one would throw until it is added. Sizes of one kind share a
    /// description, although their titles differ.
    /// </summary>
    public static string IapPackageDescription(IapId iapId) => iapId switch
    {
        IapId.NoAds => Term("IapPackageDescriptionNoAds"),
        IapId.IncomeBoost_1 or IapId.IncomeBoost_2 => Term("IapPackageDescriptionIncomeBoost"),
        >= IapId.IdleTime_1 and <= IapId.IdleTime_4 => Term("IapPackageDescriptionIdleTime"),
        IapId.ScheduledDelivery_7_Days => Term("ScheduledDeliveryOfferDescription1"),
        _ => throw new ArgumentOutOfRangeException(nameof(iapId), iapId, null),
    };

    /// <summary>
    /// NoTextFor only builds the exception; the throw expression here raises it, and the term is
    /// not looked up for any other package. The two methods below follow the same pattern.
    /// </summary>
    public static string IapPackageSubdescription(IapId iapId) =>
        ScheduledDeliveryOnly(iapId) ? Term("ScheduledDeliveryOfferSubdescription1") : throw NoTextFor(iapId);

    /// <summary>
    /// The amount is the term's first argument and the days its second; translations depend on that
    /// order, so keep it when changing the call.
    /// </summary>
    public static string IapScheduledDeliveryPackageTitle(IapId iapId, double amount, int days) =>
        ScheduledDeliveryOnly(iapId) ? Term("ScheduledDeliveryOfferTitle1", amount, days) : throw NoTextFor(iapId);

    /// <summary>
    /// Here the gem sprite comes first and the amount second, so the amount's position differs from
    /// the one in the title's term.
    /// </summary>
    public static string IapScheduledDeliveryPackageReward(IapId iapId, double amount) =>
        ScheduledDeliveryOnly(iapId) ? Term("ScheduledDeliveryOfferReward1", InLineSprite.Gem, amount) : throw NoTextFor(iapId);

    /// <summary>
    /// The name is resolved first, so RestaurantId.Event throws here as it does in RestaurantName.
    /// </summary>
    public static string IapProgressionOfferPackageTitle(RestaurantId restaurantId) => Term("ProgressionOfferTitle", RestaurantName(restaurantId));

    /// <summary>
    /// This and the three fullscreen texts below go through NoAdsTerm and throw for any package but
    /// IapId.NoAds. Offering another package fullscreen means giving all four a text for it.
    /// </summary>
    public static string FullscreenIapBoxTitle(IapId iapId) => NoAdsTerm(iapId, "FullscreenIapBoxTitleNoAds");

    public static string FullscreenIapBoxDescription(IapId iapId) => NoAdsTerm(iapId, "FullscreenIapBoxDescriptionNoAds");

    public static string FullscreenIapBannerDescription(IapId iapId) => NoAdsTerm(iapId, "FullscreenIapBannerDescriptionNoAds");

    public static string FullscreenIapSubDescription(IapId iapId) => NoAdsTerm(iapId, "FullscreenIapSubDescriptionNoAds");

    /// <summary>
    /// Takes seconds, as do the two methods below, and leaves the conversion to DurationHours, so
    /// the three word the same duration alike.
    /// </summary>
    public static string KeepRestaurantsRunningForTime(double seconds) => Term("KeepRestaurantsRunningForTime", DurationHours(seconds));

    public static string YourRestaurantsRunForTime(double seconds) => Term("YourRestaurantsRunForTime", DurationHours(seconds));

    /// <summary>
    /// The key is CurrentTimeLimit, which differs from the method's name; search for the key when
    /// looking for the translation.
    /// </summary>
    public static string CurrentLimitedTime(double seconds) => Term("CurrentTimeLimit", DurationHours(seconds));

    /// <summary>
    /// The two durations are worded differently: the limit by DurationHours, the time away by
    /// DurationAdaptive. Leading white space is cut from the latter so that it doesn't add to the
    /// spacing the term itself has around its placeholder.
    /// </summary>
    public static string CurrentIdleTimeLimit(double maxIdleTimeSeconds, double offlineSeconds) =>
        Term("LimitedOfflineTime", DurationHours(maxIdleTimeSeconds), DurationAdaptive(offlineSeconds, false).TrimStart());

    public static string PermanentProfitsBoost() => Term("PermanentProfitsBoost");

    public static string View() => Term("View");

    /// <summary>A factor keeps up to two decimals (1.5 reads 1.5, not 2), with group separators.</summary>
    public static string AlwaysEarnFactor(double boostFactorValue) =>
        TaggedTerm("AlwaysEarnFactor", InLineSprite.Cash, Pattern("{0:#,0.##}", boostFactorValue));

    /// <summary>
    /// Shows the same kind of boost factor as AlwaysEarnFactor, but as a percentage. N0 rounds it
    /// to a whole number with group separators, so a fraction of a percent is not visible to the
    /// player.
    /// </summary>
    public static string AlwaysEarnPlusPercent(double boostFactorValue) =>
        TaggedTerm("AlwaysEarnPlusPercent", InLineSprite.Cash, Pattern("{0:N0}", boostFactorValue.AsAdditivePercentage()));

    /// <summary>
    /// The factor goes in without a number format, so unlike AlwaysEarnFactor this doesn't limit it
    /// to two decimals. A factor of 2 gives the cash sprite, x2, a space and the infinity sprite.
    /// </summary>
    public static string TimesCashFactorPerma(double factor) => Pattern("{0}x{1} {2}", InLineSprite.Cash, factor, InLineSprite.OrangeInfinity);

    /// <summary>
    /// Takes the factor, not a percentage: AsAdditivePercentage converts it here, and converting
    /// beforehand would apply the step twice. No rounding is asked for, in contrast to
    /// AlwaysEarnPlusPercent.
    /// </summary>
    public static string PlusCashPercentPerma(double factor) =>
        Pattern("{0}+{1}% {2}", InLineSprite.Cash, factor.AsAdditivePercentage(), InLineSprite.OrangeInfinity);

    /// <summary>
    /// Keys often differ from the section names, as with IdleTimeOffers and ExtraOfflineTime, so
    /// they can't be derived from the enum. EventSeasonOffers shares the SeasonPass term with the
    /// season screens, and a changed translation shows in both places. A new section throws until
    /// it has an arm.
    /// </summary>
    public static string ShopSectionTitle(ShopSection shopSection) => shopSection switch
    {
        ShopSection.SpecialOffers => Term("SpecialOffers"),
        ShopSection.ProfitBoostOffers => Term("ProfitBoosts"),
        ShopSection.IdleTimeOffers => Term("ExtraOfflineTime"),
        ShopSection.GemOffers => Term("Gems"),
        ShopSection.ChestOffers => Term("Chests"),
        ShopSection.EventOffers => Term("LimitedTimeOffers"),
        ShopSection.WeeklyOffers => Term("WeeklyOffers"),
        ShopSection.SweetDealOffers => Term("SweetDeals"),
        ShopSection.ProgressionOffers => Term("ProgressionOffer"),
        ShopSection.FirstPurchaseReward => Term("FirstPurchaseGift"),
        ShopSection.EventFestivalOffers => Term("FoodFestivalGemDeals"),
        ShopSection.EventSeasonOffers => Term("SeasonPass"),
        ShopSection.AdTicketOffer => Term("TicketShop"),
        _ => throw new ArgumentOutOfRangeException(nameof(shopSection), shopSection, null),
    };

    /// <summary>
    /// AdTicketOffer alone has a description, so a caller that goes through the sections must check
    /// before asking; the others throw instead of giving an empty text.
    /// </summary>
    public static string ShopSectionDescription(ShopSection shopSection) =>
        shopSection == ShopSection.AdTicketOffer
            ? Term("TicketShopDescription")
            : throw new ArgumentOutOfRangeException(nameof(shopSection), shopSection, null);

    /// <summary>
    /// One test shared by the three delivery texts above. Widening it to a further package would
    /// give that package the same terms, gem sprite included.
    /// </summary>
    private static bool ScheduledDeliveryOnly(IapId iapId) => iapId == IapId.ScheduledDelivery_7_Days;

    /// <summary>
    /// Checks the package before the key is looked up, so a wrong package surfaces as an argument
    /// error and not as a text about removing ads.
    /// </summary>
    private static string NoAdsTerm(IapId iapId, string key) => iapId == IapId.NoAds ? Term(key) : throw NoTextFor(iapId);

    /// <summary>
    /// Returns the exception instead of throwing it, which lets callers write it as a branch of a
    /// conditional expression. Its parameter name is iapId, the same as the callers' parameter, so
    /// the error points to their argument; keep the names equal.
    /// </summary>
    private static ArgumentOutOfRangeException NoTextFor(IapId iapId) => new(nameof(iapId), iapId, null);
}
