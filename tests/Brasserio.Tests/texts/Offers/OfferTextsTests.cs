/*
 * Pins the texts of shop offers, stepped rewards and reward tooltips. Each test calls
 * LocalizationService and compares either the returned markup, where a bracketed key shows the
 * term used, or the values recorded in Terms for that key. Because ValuesOf accepts exactly one
 * request for a key, a test asks for such a text only once before reading its values. The
 * remaining checks fix which inputs are refused and with which parameter name or message.
 */
using Brasserio.Features.Cards;
using Brasserio.Features.Chests;
using Brasserio.Features.GameItems;
using Brasserio.Features.IapPackages;
using Brasserio.Features.Restaurants;
using Brasserio.Services.Localization;
using Brasserio.Services.TextMarkup;
using Brasserio.Tests.App.Localization;

namespace Brasserio.Tests.Texts.Offers;

public class OfferTextsTests : CatalogueFixture
{
    [Fact]
    public void Placeholders_and_labels_have_their_exact_form()
    {
        Assert.Equal("...", LocalizationService.Dots());
        Assert.Equal("[Loading]...", LocalizationService.LoadingDots());
        // This one has a space before the dots, unlike the loading text above.
        Assert.Equal(InLineSprite.Profits_Up2 + " ...", LocalizationService.InlineProfitsDots());
        Assert.Equal("[BOOST]", LocalizationService.Boost());
        Assert.Equal("[UpsellOfferDescriptionStepX]", LocalizationService.UpsellSpeechBubble());
        Assert.Equal("[OneTimeOfferBanner]", LocalizationService.UpsellBannerDescription());
        Assert.Equal("[NoAdsDealOfferBanner]", LocalizationService.RecurrinNoAdBannerDescription());
        Assert.Equal("[RewardItemToolTipTitlePersonalizedCard]", LocalizationService.PersonalizedCardToolTipTitle());
        Assert.Equal("[InstantCustomersCta]", LocalizationService.InstantCustomersCta(4));
        // The bracketed answer hides the number, so the 4 can only be checked through the recorded
        // values.
        Assert.Equal([4], Terms.ValuesOf("InstantCustomersCta"));
    }

    [Fact]
    public void The_extreme_conversion_offer_names_the_restaurant_after_its_first_step()
    {
        // The first step's text does not mention a restaurant, so passing Event must work here,
        // although the third step below fails with it.
        Assert.Equal("[ExtremeConversionOfferDescriptionStep1]",
            LocalizationService.ExtremeConversionOfferBubbleDescription(IapId.TieredOffer_ExtremeConversion_1, RestaurantId.Event));
        LocalizationService.ExtremeConversionOfferBubbleDescription(IapId.TieredOffer_ExtremeConversion_2, RestaurantId.Chinese);
        // The value is itself a resolved term: the restaurant's name is looked up first and then
        // handed to the step's description.
        Assert.Equal(["[RestaurantChinese]"], Terms.ValuesOf("ExtremeConversionOfferDescriptionStepX"));
        // A later step needs a restaurant name, and Event has none to give.
        Assert.Throws<InvalidOperationException>(() =>
            LocalizationService.ExtremeConversionOfferBubbleDescription(IapId.TieredOffer_ExtremeConversion_3, RestaurantId.Event));
    }

    [Fact]
    public void Stepped_offer_rewards_have_their_exact_markup()
    {
        Assert.Equal(InLineSprite.Gem + "50", LocalizationService.SteppedOfferRewardItemDescription(GameItemType.Gems, 50));
        LocalizationService.SteppedOfferRewardItemDescription(GameItemType.IncomeBoost, 2);
        // The income boost is wrapped in its colour before it is passed as a value, so the term
        // receives finished markup along with a flag.
        Assert.Equal([Markup("<color=#20C944>CASHx2</color>"), true], Terms.ValuesOf("AmountProfits"));
        Assert.Equal("<color=#7484FF>[PlusOfflineTime]</color>", LocalizationService.SteppedOfferRewardItemDescription(GameItemType.IdleTime, 7200));
        // 7200 seconds become "2h". The first value is left empty here;
        // InlineClockPlusOfflineTimeHours puts the clock sprite in that place.
        Assert.Equal(["", "2h"], Terms.ValuesOf("PlusOfflineTime"));
        // Only some rewards have a stepped form: Cash is refused here, and so is the Rare rarity
        // in the card variant below.
        Assert.Equal("type", Assert.Throws<ArgumentOutOfRangeException>(() => LocalizationService.SteppedOfferRewardItemDescription(GameItemType.Cash, 1)).ParamName);
        Assert.Equal("[EpicCollectible]", LocalizationService.SteppedOfferCardRewardDescription(CardRarity.Epic));
        Assert.Equal("rarity", Assert.Throws<ArgumentOutOfRangeException>(() => LocalizationService.SteppedOfferCardRewardDescription(CardRarity.Rare)).ParamName);
    }

    /// <summary>
    /// The sub type matters only in the chest rows, where it selects the kind of cards: 4 is rare,
    /// 6 common and 7 epic. The other rows pass 0.
    /// </summary>
    [Theory]
    [InlineData(GameItemType.Gems, 0, "Gems", "RewardItemTooltipGems")]
    [InlineData(GameItemType.NoAds, 0, "NoAds", "RewardItemTooltipNoAds")]
    [InlineData(GameItemType.IncomeBoost, 0, "ProfitBoost", "IncomeBoostInAllRestaurants")]
    [InlineData(GameItemType.IdleTime, 0, "OfflineTimeLabel", "RewardItemTooltipIdleTime")]
    [InlineData(GameItemType.CollectibleCardsChest, 4, "RareCards", "RewardTooltipRareCards")]
    [InlineData(GameItemType.CollectibleCardsChest, 6, "CommonCards", "RewardTooltipCommonCards")]
    [InlineData(GameItemType.CollectibleCardsChest, 7, "EpicCards", "RewardTooltipEpicCards")]
    [InlineData(GameItemType.CustomerPoint, 0, "CustomerPoints", "RewardToolTipCustomerPoints")]
    [InlineData(GameItemType.ChainCoins, 0, "ManagerCoins", "ChainCoinsToolTipBody")]
    [InlineData(GameItemType.ManagerPoints, 0, "CVs", "ManagerPointsToolTipBody")]
    public void Reward_tooltips_have_a_title_and_a_body_by_type(GameItemType type, int subType, string title, string body)
    {
        Assert.Equal("[" + title + "]", LocalizationService.RewardItemToolTipTitle(type, subType));
        // The amount 7200 is given to every type, but what it means depends on the type; for
        // IdleTime it is a number of seconds.
        Assert.Equal("[" + body + "]", LocalizationService.RewardItemToolTipBody(type, 7200, subType));
    }

    [Fact]
    public void Boost_and_idle_time_tooltips_get_the_factor_and_the_hours()
    {
        LocalizationService.RewardItemToolTipBody(GameItemType.IncomeBoost, 1.5, 0);
        LocalizationService.RewardItemToolTipBody(GameItemType.IdleTime, 86_400, 0);
        // The factor goes to the term as the bare number 1.5, while the idle time is formatted
        // first: 86,400 seconds are 24 hours and become "1d".
        Assert.Equal([1.5], Terms.ValuesOf("IncomeBoostInAllRestaurants"));
        Assert.Equal(["1d"], Terms.ValuesOf("RewardItemTooltipIdleTime"));
    }

    /// <summary>
    /// Title and body must refuse the same types, so that a tooltip cannot appear with only one of
    /// its halves.
    /// </summary>
    [Theory]
    [InlineData(GameItemType.Cash)]
    [InlineData(GameItemType.CollectibleCard)]
    [InlineData(GameItemType.AdTicket)]
    [InlineData((GameItemType)21)]
    public void Items_without_a_tooltip_fail_naming_the_type(GameItemType type)
    {
        Assert.Equal("type", Assert.Throws<ArgumentOutOfRangeException>(() => LocalizationService.RewardItemToolTipTitle(type, 0)).ParamName);
        Assert.Equal("type", Assert.Throws<ArgumentOutOfRangeException>(() => LocalizationService.RewardItemToolTipBody(type, 100, 0)).ParamName);
    }

    [Fact]
    public void A_chest_without_a_tooltip_body_fails_with_its_sub_type()
    {
        var error = Assert.Throws<ArgumentOutOfRangeException>(() => LocalizationService.CardsChestRewardItemToolTipBody(0));
        // The message is compared whole, so this exception must be made without a parameter name,
        // which .NET would append.
        Assert.Equal("Chest SubType: 0 not handled for ChestRewardItemToolTipBody", error.Message);
    }

    /// <summary>
    /// An epic guarantee wins over a rare one: with 2 rare and 1 epic the term gets 10 and 1, and
    /// the rare count is left out. With no epic the rare count is used, and with neither only the
    /// total. Negative counts act like zero, as the last row shows.
    /// </summary>
    [Theory]
    [InlineData(10, 2, 1, "RewardItemToolTipBodyChestEpic", new[] { 10, 1 })]
    [InlineData(10, 2, 0, "RewardItemToolTipBodyChestRare", new[] { 10, 2 })]
    [InlineData(10, 0, 0, "RewardItemToolTipBodyChestShort", new[] { 10 })]
    [InlineData(10, -1, -2, "RewardItemToolTipBodyChestShort", new[] { 10 })]
    public void A_chest_tooltip_names_its_best_guarantee(int total, int rare, int epic, string key, int[] values)
    {
        Assert.Equal("[" + key + "]", LocalizationService.AdaptiveChestToolTipBody(total, rare, epic));
        // The cast boxes each int so that the sequence compares element by element with the
        // recorded object values.
        Assert.Equal(values.Cast<object?>(), Terms.ValuesOf(key));
    }

    [Fact]
    public void Personalized_card_and_sweet_deal_tooltips_have_their_keys()
    {
        // The flag alone chooses between the two terms; the count of 3 is the same in both calls.
        Assert.Equal("[RewardItemToolTipBodyPersonalizedCardDeterministic]", LocalizationService.PersonalizedCardToolTipBody(3, true));
        Assert.Equal("[RewardItemToolTipBodyPersonalizedCardNonDeterministic]", LocalizationService.PersonalizedCardToolTipBody(3, false));
        // The deal's number maps to a size word in the key: 2 is Medium and 3 is Large.
        Assert.Equal("[MediumSweetDealsTooltipTitle]", LocalizationService.VerticalLargeShopItemToolTipTitle(IapId.Sweet_Deal_2));
        Assert.Equal("[LargeSweetDealsTooltipBody]", LocalizationService.VerticalLargeShopItemToolTipBody(IapId.Sweet_Deal_3, 12, 2));
        Assert.Equal([12, 2], Terms.ValuesOf("LargeSweetDealsTooltipBody"));
        Assert.Equal("No vertical large shop item tooltip title setup for NoAds",
            Assert.Throws<ArgumentOutOfRangeException>(() => LocalizationService.VerticalLargeShopItemToolTipTitle(IapId.NoAds)).Message);
        // The id 70 has no member name, so the message shows the bare number, where NoAds above is
        // shown by name.
        Assert.Equal("No vertical large shop item tooltip body setup for 70",
            Assert.Throws<ArgumentOutOfRangeException>(() => LocalizationService.VerticalLargeShopItemToolTipBody((IapId)70, 1, 1)).Message);
        Assert.Equal("[MegaChest]", LocalizationService.ChestToolTipTitle(ChestType.Mega));
    }

    [Fact]
    public void The_run_out_time_carries_the_clock()
    {
        // 3,600 seconds are written as "1h 00m 00s": minutes and seconds are kept when zero and
        // padded to two digits.
        LocalizationService.RunsOutInTime(3_600);
        Assert.Equal([Markup("CLOCK 1h 00m 00s")], Terms.ValuesOf("RunsOutInTime"));
    }
}
