/*
 * Checks the world map texts of LocalizationService: star missions, daily rewards, scheduled
 * deliveries, feature conditions and restaurant chains. Bracketed keys show which term was used,
 * and Terms.ValuesOf shows the values placed into it, with their order. Many tests pair the
 * accepted values with a cast, undefined or unsuitable one, and check the parameter name in the
 * exception.
 */
using Brasserio.Features.GameItems;
using Brasserio.Features.RestaurantChains;
using Brasserio.Features.Restaurants;
using Brasserio.Features.ScheduledDeliveries;
using Brasserio.Features.Stars;
using Brasserio.Services.Localization;
using Brasserio.Services.TextMarkup;
using Brasserio.Tests.App.Localization;

namespace Brasserio.Tests.Texts.WorldMap;

public class WorldMapTextsTests : CatalogueFixture
{
    /// <summary>
    /// The first tier's key has no metal in its name, while the later ones start with Silver, Gold
    /// and Diamond. The star count goes into the term as a plain number.
    /// </summary>
    [Theory]
    [InlineData(StarsTier.Tier0, "StarsMissionDescription")]
    [InlineData(StarsTier.Tier1, "SilverStarsMissionDescription")]
    [InlineData(StarsTier.Tier2, "GoldStarsMissionDescription")]
    [InlineData(StarsTier.Tier3, "DiamondStarsMissionDescription")]
    public void Every_tier_a_star_mission_asks_for_has_its_description(StarsTier tier, string key)
    {
        Assert.Equal("[" + key + "]", LocalizationService.StarsMissionDescription(5, tier));
        Assert.Equal([5], Terms.ValuesOf(key));
    }

    [Fact]
    public void A_tier_beyond_diamond_has_no_star_mission()
    {
        Assert.Equal("tier", Assert.Throws<ArgumentOutOfRangeException>(() => LocalizationService.StarsMissionDescription(5, (StarsTier)4)).ParamName);
    }

    [Fact]
    public void A_locked_restaurant_shows_the_tiers_star_and_the_stars_in_bronze_red()
    {
        LocalizationService.LockedRestaurantRequiredStarsDescription(12, StarsTier.Tier1);
        // The tier's sprite comes first, then the count, which is already wrapped in its colour
        // and so arrives as a string instead of a number.
        Assert.Equal([InLineSprite.StarFullHUD_Silver, "<color=#E3461D>12</color>"], Terms.ValuesOf("LockedRestaurantRequiredStarsDescription"));
        Assert.Equal("starsTier", Assert.Throws<ArgumentOutOfRangeException>(() => LocalizationService.LockedRestaurantRequiredStarsDescription(1, (StarsTier)9)).ParamName);
    }

    /// <summary>
    /// Days are padded to two digits but never cut, so 7 becomes "07" and 123 stays "123". The term
    /// receives the finished string, not the number.
    /// </summary>
    [Theory]
    [InlineData(7, "07")]
    [InlineData(0, "00")]
    [InlineData(123, "123")]
    public void A_daily_reward_day_has_at_least_two_digits(int day, string shown)
    {
        LocalizationService.DailyRewardDay(day);
        Assert.Equal([shown], Terms.ValuesOf("DayWithNumber"));
    }

    [Fact]
    public void Only_gem_days_carry_the_gem()
    {
        // The gem sprite and a space are put in front of the translated text, outside the term, so
        // translations don't contain the sprite. An item type such as Cash is refused instead of
        // being shown without a sprite.
        Assert.Equal(InLineSprite.Gem + " [DayWithNumberAndMax]", LocalizationService.DayWithNumberAndMaxSprite(GameItemType.Gems, 3, 7));
        Assert.Equal([3, 7], Terms.ValuesOf("DayWithNumberAndMax"));
        Assert.Equal("gameItemType", Assert.Throws<ArgumentOutOfRangeException>(() => LocalizationService.DayWithNumberAndMaxSprite(GameItemType.Cash, 3, 7)).ParamName);
    }

    [Fact]
    public void The_scheduled_delivery_panel_knows_its_one_offer()
    {
        // The panel shares its title and description terms with the seven-day package in the shop,
        // so changing either text changes both places. The reward line has a term of its own,
        // ScheduledDeliveryOfferPopupReward1.
        Assert.Equal("[ScheduledDeliveryOfferPopupTitle1]", LocalizationService.ScheduledDeliveryPanelTitle(ScheduledDeliveryType.SevenDayGemOffer));
        Assert.Equal("[ScheduledDeliveryOfferDescription1]", LocalizationService.ScheduledDeliveryPanelDescription(ScheduledDeliveryType.SevenDayGemOffer));
        LocalizationService.ScheduledDeliveryPanelReward(ScheduledDeliveryType.SevenDayGemOffer, 80);
        Assert.Equal([InLineSprite.Gem, 80d], Terms.ValuesOf("ScheduledDeliveryOfferPopupReward1"));

        var title = Assert.Throws<ArgumentOutOfRangeException>(() => LocalizationService.ScheduledDeliveryPanelTitle((ScheduledDeliveryType)3));
        Assert.Equal(("type", (object)(ScheduledDeliveryType)3), (title.ParamName, title.ActualValue));
        var description = Assert.Throws<ArgumentOutOfRangeException>(() => LocalizationService.ScheduledDeliveryPanelDescription((ScheduledDeliveryType)3));
        // The beginning of the message is compared because .NET adds the parameter name after it.
        // The reward method must fail with the same wording as the description.
        Assert.StartsWith("No sub description setup for 3.", description.Message);
        Assert.Equal("type", description.ParamName);
        Assert.StartsWith("No sub description setup for 3.",
            Assert.Throws<ArgumentOutOfRangeException>(() => LocalizationService.ScheduledDeliveryPanelReward((ScheduledDeliveryType)3, 1)).Message);
    }

    [Fact]
    public void Feature_conditions_name_the_restaurant()
    {
        // Restaurants are placed into these terms by display name, with the star count before the
        // name. The map condition uses the key ReachXStarsInRestaurant, which is shorter than its
        // method's name.
        LocalizationService.UnlockRestaurantToUnlockFeature(RestaurantId.Alpine);
        LocalizationService.ReachXStarsInRestaurantToUnlockFeature(4, RestaurantId.Diner);
        LocalizationService.ReachXStarsInRestaurantToUnlockMap(2, RestaurantId.Chinese);
        Assert.Equal(["[RestaurantSnowyPeaks]"], Terms.ValuesOf("UnlockRestaurantToUnlockFeature"));
        Assert.Equal([4, "[RestaurantDiner]"], Terms.ValuesOf("ReachXStarsInRestaurantToUnlockFeature"));
        Assert.Equal([2, "[RestaurantChinese]"], Terms.ValuesOf("ReachXStarsInRestaurant"));
    }

    [Fact]
    public void Chain_stages_are_counted_from_one()
    {
        // Stages are zero-based in code and shown from one, so 0 becomes 1 and 4 becomes 5. The
        // order of values differs between the terms: the stage number leads in ChainStageNameBase,
        // while the chain's name leads in YouCompletedRestaurantStageX.
        LocalizationService.ChainStageXName(0, RestaurantId.RC_City_0);
        LocalizationService.YouCompletedRestaurantStageX(RestaurantChain.World, 4);
        Assert.Equal([1, "[ChainStageNameCity0]"], Terms.ValuesOf("ChainStageNameBase"));
        Assert.Equal(["[RestaurantChainNameWorld]", 5], Terms.ValuesOf("YouCompletedRestaurantStageX"));
    }

    [Fact]
    public void Every_chain_stage_and_chain_has_a_name_and_nothing_else_does()
    {
        // Walking the iterators instead of a fixed list means that a stage added to ChainIterator
        // must get a name before this passes. The second loop adds Event to the regular
        // restaurants and requires each of them to be refused.
        foreach (var id in RestaurantIdExtensions.ChainIterator)
            Assert.StartsWith("[ChainStageName", LocalizationService.ChainStageName(id));
        foreach (var id in RestaurantIdExtensions.RegularIterator.Append(RestaurantId.Event))
            Assert.Equal("id", Assert.Throws<ArgumentOutOfRangeException>(() => LocalizationService.ChainStageName(id)).ParamName);
        Assert.Equal("[ChainStageNameWorld4]", LocalizationService.ChainStageName(RestaurantId.RC_World_4));
        Assert.Equal("[RestaurantChainNameCity]", LocalizationService.RestaurantChainName(RestaurantChain.City));
        Assert.Equal("[RestaurantChainNameContinent]", LocalizationService.RestaurantChainName(RestaurantChain.Continent));
        Assert.Equal("chain", Assert.Throws<ArgumentOutOfRangeException>(() => LocalizationService.RestaurantChainName((RestaurantChain)3)).ParamName);
        // The stage number 0 is valid, so the failure comes from the chain, reported under the
        // same parameter name as in RestaurantChainName.
        Assert.Equal("chain", Assert.Throws<ArgumentOutOfRangeException>(() => LocalizationService.YouCompletedRestaurantStageX((RestaurantChain)3, 0)).ParamName);
    }

    [Fact]
    public void Chain_labels_are_different_terms()
    {
        Assert.Equal("[RestaurantChains]", LocalizationService.Chains());
        Assert.Equal("[RestaurantChainsTitle]", LocalizationService.RestaurantChainsTitle());
        Assert.Equal("[DailyRewardsNoReward]", LocalizationService.DailyRewardReturnTomorrow());
        LocalizationService.RefreshesInAdaptive(90);
        // 90 seconds split into 1 minute and 30 seconds, and this text pads the minutes to two
        // digits. The expected string is therefore changed from "1m" to "01m" after Markup has
        // run.
        Assert.Equal([Markup("CLOCK 1m 30s").Replace("1m", "01m")], Terms.ValuesOf("RefreshesInTime"));
    }
}
