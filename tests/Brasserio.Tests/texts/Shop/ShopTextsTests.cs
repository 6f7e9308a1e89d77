/*
 * Checks the shop texts built by LocalizationService, from restaurant names and package titles to
 * idle-time limits, boost badges and section titles. The tests run against the Terms catalogue
 * inherited from CatalogueFixture, where a term with no answer set comes back as its key in square
 * brackets, so comparing with "[Key]" shows which term was asked for. Terms.ValuesOf(key) gives
 * the values placed into a term, which is why several tests call a method and drop its result. For
 * ids without a text the service throws, and the Named helper turns that exception into a pair
 * that can be compared.
 */
using Brasserio.Features.EventRestaurants;
using Brasserio.Features.GameItems;
using Brasserio.Features.IapPackages;
using Brasserio.Features.Restaurants;
using Brasserio.Features.Shop;
using Brasserio.Services.Localization;
using Brasserio.Services.TextMarkup;
using Brasserio.Tests.App.Localization;

namespace Brasserio.Tests.Texts.Shop;

public class ShopTextsTests : CatalogueFixture
{
    /// <summary>
    /// The keys are spelled out because they can't be derived from the enum names: Alpine maps to
    /// RestaurantSnowyPeaks, and RC_City_0 drops its prefix and underscores to become
    /// RestaurantCity0. Renaming an enum member must therefore leave its term key alone.
    /// </summary>
    [Theory]
    [InlineData(RestaurantId.Diner, "RestaurantDiner")]
    [InlineData(RestaurantId.Chinese, "RestaurantChinese")]
    [InlineData(RestaurantId.Alpine, "RestaurantSnowyPeaks")]
    [InlineData(RestaurantId.GreekTaverna, "RestaurantGreekTaverna")]
    [InlineData(RestaurantId.SakuraSprings, "RestaurantSakuraSprings")]
    [InlineData(RestaurantId.AzureOasis, "RestaurantAzureOasis")]
    [InlineData(RestaurantId.RC_City_0, "RestaurantCity0")]
    [InlineData(RestaurantId.RC_City_2, "RestaurantCity2")]
    [InlineData(RestaurantId.RC_Continent_3, "RestaurantContinent3")]
    [InlineData(RestaurantId.RC_World_1, "RestaurantWorld1")]
    [InlineData(RestaurantId.RC_World_4, "RestaurantWorld4")]
    public void Every_restaurant_and_chain_stage_has_its_own_name(RestaurantId restaurant, string key) =>
        Assert.Equal("[" + key + "]", LocalizationService.RestaurantName(restaurant));

    [Fact]
    public void The_event_restaurant_is_named_by_its_theme_only()
    {
        // Assert.Throws accepts the exact exception type and no subclass, so Event must fail with
        // InvalidOperationException while the unknown id 1001 below must fail with
        // ArgumentOutOfRangeException. Callers can thus tell a wrong method from a wrong id.
        Assert.Equal("Use EventRestaurantName", Assert.Throws<InvalidOperationException>(() => LocalizationService.RestaurantName(RestaurantId.Event)).Message);
        // The offer title places the restaurant's name into its term, so Event, which
        // RestaurantName refuses, has to be refused here too.
        Assert.Throws<InvalidOperationException>(() => LocalizationService.IapProgressionOfferPackageTitle(RestaurantId.Event));
        Assert.Equal("restaurantId", Assert.Throws<ArgumentOutOfRangeException>(() => LocalizationService.RestaurantName((RestaurantId)1001)).ParamName);
        // The event restaurant's name is looked up by theme instead of by RestaurantId. Default is
        // a real theme with its own name, while the value 1 is rejected under the parameter name
        // "theme".
        Assert.Equal("[RestaurantEventGoldenShores]", LocalizationService.EventRestaurantName(EventRestaurantTheme.Default));
        Assert.Equal("theme", Assert.Throws<ArgumentOutOfRangeException>(() => LocalizationService.EventRestaurantName((EventRestaurantTheme)1)).ParamName);
    }

    /// <summary>
    /// A null key marks an id that must be refused. Titles don't follow the ids one to one:
    /// ComboPack_5 and ComboPack_5_Alt_1 reuse ComboPackTitle4, yet ComboPack_4_Alt_1 has no title,
    /// so an alternative id doesn't inherit the title of its base package.
    /// </summary>
    [Theory]
    [InlineData(IapId.NoAds, "IapPackageTitleNoAds")]
    [InlineData(IapId.IncomeBoost_2, "IapPackageTitleIncomeBoost2")]
    [InlineData(IapId.IdleTime_4, "IapPackageTitleIdleTime4")]
    [InlineData(IapId.ComboPack_1, "ComboPackTitle1")]
    [InlineData(IapId.ComboPack_4, "ComboPackTitle4")]
    [InlineData(IapId.ComboPack_5, "ComboPackTitle4")]
    [InlineData(IapId.ComboPack_5_Alt_1, "ComboPackTitle4")]
    [InlineData(IapId.WeeklyOffer_Collector_1, "WeeklyOfferTitleCollector1")]
    [InlineData(IapId.WeeklyOffer_Investor_2, "WeeklyOfferTitleInvestor2")]
    [InlineData(IapId.WeeklyOffer_Banker_3, "WeeklyOfferTitleBanker3")]
    [InlineData(IapId.ScheduledDelivery_7_Days, "ScheduledDeliveryOfferPopupTitle1")]
    [InlineData(IapId.ComboPack_4_Alt_1, null)]
    [InlineData(IapId.GemPack_1, null)]
    [InlineData(IapId.Sweet_Deal_2, null)]
    public void Packages_are_titled_by_id(IapId iapId, string? key)
    {
        // The cast to object gives the expected tuple the same type as the one Named returns; the
        // boxed enum values are then compared by value.
        if (key is null)
            Assert.Equal(("iapId", (object)iapId), Named(() => LocalizationService.IapPackageTitle(iapId)));
        else Assert.Equal("[" + key + "]", LocalizationService.IapPackageTitle(iapId));
    }

    // A package without a title is named by what it holds; its jars of cash are counted as jars.
    [Fact]
    public void An_untitled_package_names_its_cash_jars_as_jars()
    {
        // The rewards are 200 gems and 2 jars of cash. The name joins them in array order with " +
        // ".
        var rewards = new IRewardItem[]
        {
            new RewardItem(GameItemType.Gems, 0, 200), new RewardItem(GameItemType.CollectibleCash, 0, 2),
        };
        // The gem count is written straight before its term, while the jar count goes into
        // AmountTimesX as a value. That is why 2 is missing from this string and is checked
        // separately below, as a double.
        Assert.Equal("200 [Gems] + [RewardItemToolTipTitleCollectibleCash] [AmountTimesX]", LocalizationService.IapPackageName(IapId.Sweet_Deal_1, rewards));
        Assert.Equal([2d], Terms.ValuesOf("AmountTimesX"));
    }

    /// <summary>
    /// The three key columns are banner, description and subdescription, and null means that the
    /// method must throw for that id. The groups differ per method: WeeklyOffer_Investor_2 has a
    /// banner but no description, IncomeBoost_1 the reverse, and GemPack_3 has none of the three.
    /// Numbered boosts share one description, so IncomeBoost_1 asks for
    /// IapPackageDescriptionIncomeBoost without a number.
    /// </summary>
    [Theory]
    [InlineData(IapId.NoAds, "IapPackageBannerDescriptionNoAds", "IapPackageDescriptionNoAds", null)]
    [InlineData(IapId.IncomeBoost_1, null, "IapPackageDescriptionIncomeBoost", null)]
    [InlineData(IapId.IdleTime_2, null, "IapPackageDescriptionIdleTime", null)]
    [InlineData(IapId.WeeklyOffer_Investor_2, "BestDeal", null, null)]
    [InlineData(IapId.ScheduledDelivery_7_Days, "BestDeal", "ScheduledDeliveryOfferDescription1", "ScheduledDeliveryOfferSubdescription1")]
    [InlineData(IapId.GemPack_3, null, null, null)]
    public void Package_descriptions_exist_only_for_their_groups(IapId iapId, string? banner, string? description, string? subdescription)
    {
        Check(banner, () => LocalizationService.IapPackageBannerDescription(iapId));
        Check(description, () => LocalizationService.IapPackageDescription(iapId));
        Check(subdescription, () => LocalizationService.IapPackageSubdescription(iapId));

        // Takes the text as a delegate so that the call happens inside the assertion. Evaluated
        // earlier, a refused id would throw out of the test before Named could catch it.
        void Check(string? key, Func<string> text)
        {
            if (key is null) Assert.Equal(("iapId", (object)iapId), Named(text));
            else Assert.Equal("[" + key + "]", text());
        }
    }

    [Fact]
    public void Scheduled_delivery_and_no_ads_texts_are_theirs_alone()
    {
        // The returned titles are ignored here; the calls are made so that the catalogue records
        // their values, which the next assertions read by key.
        LocalizationService.IapScheduledDeliveryPackageTitle(IapId.ScheduledDelivery_7_Days, 500, 7);
        LocalizationService.IapScheduledDeliveryPackageReward(IapId.ScheduledDelivery_7_Days, 80);
        // The gem amount is expected as a double and the number of days as an int, in the order of
        // the term's placeholders.
        Assert.Equal([500d, 7], Terms.ValuesOf("ScheduledDeliveryOfferTitle1"));
        Assert.Equal([InLineSprite.Gem, 80d], Terms.ValuesOf("ScheduledDeliveryOfferReward1"));
        // Any id other than the scheduled delivery must be refused even when the amounts are
        // valid. Item1 is the parameter name, so this shows that the id was rejected and not a
        // number.
        Assert.Equal("iapId", Named(() => LocalizationService.IapScheduledDeliveryPackageTitle(IapId.NoAds, 500, 7)).Item1);
        Assert.Equal("iapId", Named(() => LocalizationService.IapScheduledDeliveryPackageReward(IapId.NoAds, 1)).Item1);

        Assert.Equal("[FullscreenIapBoxTitleNoAds]", LocalizationService.FullscreenIapBoxTitle(IapId.NoAds));
        Assert.Equal("[FullscreenIapBoxDescriptionNoAds]", LocalizationService.FullscreenIapBoxDescription(IapId.NoAds));
        Assert.Equal("[FullscreenIapBannerDescriptionNoAds]", LocalizationService.FullscreenIapBannerDescription(IapId.NoAds));
        Assert.Equal("[FullscreenIapSubDescriptionNoAds]", LocalizationService.FullscreenIapSubDescription(IapId.NoAds));
        // The full-screen box title belongs to NoAds itself; its alternative id is refused instead
        // of falling back to the same text.
        Assert.Equal("iapId", Named(() => LocalizationService.FullscreenIapBoxTitle(IapId.NoAds_Alt_1)).Item1);
    }

    [Fact]
    public void The_progression_offer_names_its_restaurant()
    {
        // The restaurant goes into the title as its finished display name, so the recorded value
        // is the bracketed name term and not the enum value.
        Assert.Equal("[ProgressionOfferTitle]", LocalizationService.IapProgressionOfferPackageTitle(RestaurantId.GreekTaverna));
        Assert.Equal(["[RestaurantGreekTaverna]"], Terms.ValuesOf("ProgressionOfferTitle"));
    }

    /// <summary>
    /// Zero parts are left out: 7,200 s is 2 hours, 86,400 s is exactly one day and reads "1d"
    /// rather than "1d 0h", and 108,000 s is 30 hours, which splits into "1d 6h".
    /// </summary>
    [Theory]
    [InlineData(7_200d, "2h")]
    [InlineData(86_400d, "1d")]
    [InlineData(108_000d, "1d 6h")]
    public void Idle_time_limits_read_whole_hours_and_days(double seconds, string hours)
    {
        LocalizationService.KeepRestaurantsRunningForTime(seconds);
        LocalizationService.YourRestaurantsRunForTime(seconds);
        // The term is called CurrentTimeLimit although the method is CurrentLimitedTime, so
        // looking up the values by the method's name would miss them.
        LocalizationService.CurrentLimitedTime(seconds);
        Assert.Equal([hours], Terms.ValuesOf("KeepRestaurantsRunningForTime"));
        Assert.Equal([hours], Terms.ValuesOf("YourRestaurantsRunForTime"));
        Assert.Equal([hours], Terms.ValuesOf("CurrentTimeLimit"));
    }

    [Fact]
    public void The_limited_offline_text_gets_the_limit_and_the_time_away()
    {
        // The two durations in this term are formatted differently. The limit of 7,200 s uses the
        // short form "2h", while the 5,400 s away keep minutes and zero-padded seconds as "1h 30m
        // 00s".
        LocalizationService.CurrentIdleTimeLimit(7200, 5400);
        Assert.Equal(["2h", "1h 30m 00s"], Terms.ValuesOf("LimitedOfflineTime"));
    }

    /// <summary>
    /// At most two decimals are shown, trailing zeros are dropped and thousands are grouped. The
    /// value 1.125 is exact in binary, so it is a true half, and "1.13" shows that halves go up
    /// instead of to the even digit, which would give "1.12".
    /// </summary>
    [Theory]
    [InlineData(1.5, "1.5")]
    [InlineData(2, "2")]
    [InlineData(1234, "1,234")]
    [InlineData(1.125, "1.13")]
    public void A_permanent_factor_keeps_its_decimals(double factor, string shown)
    {
        // A real template replaces the bracketed default here, because the tags have to be seen
        // turning into markup: C_BNS opens the colour #F88940 and C closes it.
        Terms.Answer("AlwaysEarnFactor", "Always earn {0}<C_BNS>x{1}<C>");
        Assert.Equal($"Always earn {InLineSprite.Cash}<color=#F88940>x{shown}</color>", LocalizationService.AlwaysEarnFactor(factor));
    }

    /// <summary>
    /// The percentage is the factor less one, times 100. For 1.125 that is 12.5 and reads 13, where
    /// rounding to even would give 12. For 1.1 floating-point arithmetic lands slightly above 10,
    /// so cutting off or rounding is needed and always rounding up would show 11. A factor of 11
    /// gives 1,000 with its separator.
    /// </summary>
    [Theory]
    [InlineData(1.5, "50")]
    [InlineData(1.1, "10")]
    [InlineData(1.125, "13")]
    [InlineData(11, "1,000")]
    public void A_permanent_percentage_is_whole_with_halves_rounded_up(double factor, string shown)
    {
        LocalizationService.AlwaysEarnPlusPercent(factor);
        Assert.Equal([InLineSprite.Cash, shown], Terms.ValuesOf("AlwaysEarnPlusPercent"));
    }

    /// <summary>
    /// The badges are compared as complete strings, including the space before the infinity sprite,
    /// since spacing and sprite order are part of what is displayed. PlusCashPercentPerma turns a
    /// factor of 1.25 into 25%, while TimesCashFactorPerma shows its factor of 3 unchanged.
    /// </summary>
    [Fact]
    public void Permanent_boost_badges_have_their_exact_markup()
    {
        Assert.Equal(Markup("CASH+25% ") + InLineSprite.OrangeInfinity, LocalizationService.PlusCashPercentPerma(1.25));
        Assert.Equal(Markup("CASH+10% ") + InLineSprite.OrangeInfinity, LocalizationService.PlusCashPercentPerma(1.1));
        Assert.Equal(Markup("CASHx3 ") + InLineSprite.OrangeInfinity, LocalizationService.TimesCashFactorPerma(3));
        Assert.Equal("[PermanentProfitsBoost]", LocalizationService.PermanentProfitsBoost());
        Assert.Equal("[View]", LocalizationService.View());
    }

    /// <summary>
    /// Several section keys differ from the enum names, such as IdleTimeOffers with
    /// ExtraOfflineTime and AdTicketOffer with TicketShop. Default has no title and must throw,
    /// with the section itself as the reported value.
    /// </summary>
    [Theory]
    [InlineData(ShopSection.SpecialOffers, "SpecialOffers")]
    [InlineData(ShopSection.ProfitBoostOffers, "ProfitBoosts")]
    [InlineData(ShopSection.IdleTimeOffers, "ExtraOfflineTime")]
    [InlineData(ShopSection.GemOffers, "Gems")]
    [InlineData(ShopSection.ChestOffers, "Chests")]
    [InlineData(ShopSection.EventOffers, "LimitedTimeOffers")]
    [InlineData(ShopSection.WeeklyOffers, "WeeklyOffers")]
    [InlineData(ShopSection.SweetDealOffers, "SweetDeals")]
    [InlineData(ShopSection.ProgressionOffers, "ProgressionOffer")]
    [InlineData(ShopSection.FirstPurchaseReward, "FirstPurchaseGift")]
    [InlineData(ShopSection.EventFestivalOffers, "FoodFestivalGemDeals")]
    [InlineData(ShopSection.EventSeasonOffers, "SeasonPass")]
    [InlineData(ShopSection.AdTicketOffer, "TicketShop")]
    [InlineData(ShopSection.Default, null)]
    public void Shop_sections_are_titled(ShopSection section, string? key)
    {
        if (key is null) Assert.Equal(("shopSection", (object)section), Named(() => LocalizationService.ShopSectionTitle(section)));
        else Assert.Equal("[" + key + "]", LocalizationService.ShopSectionTitle(section));
    }

    [Fact]
    public void Only_the_ticket_shop_has_a_description()
    {
        // AdTicketOffer is the section with a description; WeeklyOffers has a title but is refused
        // here, so a caller can't assume that a titled section also has a description.
        Assert.Equal("[TicketShopDescription]", LocalizationService.ShopSectionDescription(ShopSection.AdTicketOffer));
        Assert.Equal("shopSection", Named(() => LocalizationService.ShopSectionDescription(ShopSection.WeeklyOffers)).Item1);
    }

    /// <summary>
    /// Runs the text and returns the parameter name and offending value of the
    /// ArgumentOutOfRangeException it must throw. The test fails if nothing is thrown or if the
    /// type differs, even by being a base or derived class.
    /// </summary>
    private static (string?, object?) Named(Func<string> text)
    {
        var error = Assert.Throws<ArgumentOutOfRangeException>(() => text());
        return (error.ParamName, error.ActualValue);
    }
}
