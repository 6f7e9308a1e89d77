/*
 * Checks the texts for languages, restaurant tiers, statistics, order costs, component boosts and
 * renovation. Many of them map an enum value to a key, and the tests cover both the key chosen and
 * the exception for a value without a text. Others nest one resolved term in another, which shows
 * as a bracketed key among the values that the inherited Terms recorded. The rest check exact
 * sprites, signs and colours.
 */
using Brasserio.Features.ComponentBoosts;
using Brasserio.Features.Tiers;
using Brasserio.Services.Localization;
using Brasserio.Services.TextMarkup;
using Brasserio.Tests.App.Localization;

namespace Brasserio.Tests.Texts.Languages;

public class LanguageTextsTests : CatalogueFixture
{
    [Fact]
    public void A_language_is_shown_with_its_own_name_and_its_name_in_the_current_language()
    {
        Assert.Equal("[LanguageDisplay]", LocalizationService.LanguageDisplay(Language.Japanese));
        Assert.Equal(["[Japanese@Japanese]", "[Japanese]"], Terms.ValuesOf("LanguageDisplay"));
        // Only the language's own name may ask for a specific language; the other lookups use the
        // current one.
        Assert.Equal((Language.Japanese, "Japanese"), Assert.Single(Terms.LanguageRequests));
        Assert.Equal("language", Assert.Throws<ArgumentOutOfRangeException>(() => LocalizationService.LanguageDisplay((Language)16)).ParamName);
    }

    [Theory]
    [InlineData(RestaurantTier.Tier1, "RestaurantTier1Name")]
    [InlineData(RestaurantTier.Tier2, "RestaurantTier2Name")]
    [InlineData(RestaurantTier.Tier3, "RestaurantTier3Name")]
    [InlineData(RestaurantTier.Tier4, "RestaurantTier4Name")]
    public void Every_renovated_tier_has_its_own_name(RestaurantTier tier, string key)
    {
        Assert.Equal("[" + key + "]", LocalizationService.RestaurantTierName(tier));
        // The description receives the resolved tier name as its only value, so it depends on the
        // same mapping as RestaurantTierName.
        LocalizationService.RenovationDescription(tier);
        Assert.Equal(["[" + key + "]"], Terms.ValuesOf("RenovationDescription"));
    }

    [Fact]
    public void The_first_tier_has_no_renovation_name()
    {
        // Tier0 is a defined value, yet it is refused like an unknown one, because nothing is
        // renovated to reach it. Callers have to leave it out.
        Assert.Equal("tier", Assert.Throws<ArgumentOutOfRangeException>(() => LocalizationService.RestaurantTierName(RestaurantTier.Tier0)).ParamName);
        Assert.Throws<ArgumentOutOfRangeException>(() => LocalizationService.RenovationDescription((RestaurantTier)5));
    }

    /// <summary>
    /// Each method brings its own sign and colour and uses only the size of the amount. The space
    /// before the sign lies inside the colour tag, while the sprite stays outside it.
    /// </summary>
    [Theory]
    [InlineData(1500d)]
    [InlineData(-1500d)]
    public void Profit_and_loss_statistics_take_their_sign_from_the_text(double amount)
    {
        Assert.Equal(InLineSprite.Profits_Up2 + "<color=#20C944> +1,500</color>", LocalizationService.AmountProfitsStatistic(amount));
        Assert.Equal(InLineSprite.Profits_Down2 + "<color=#E83B3B> -1,500</color>", LocalizationService.AmountLossesStatistic(amount));
    }

    /// <summary>
    /// A part that costs zero is left out, but an order costing nothing still shows GEM0, so the
    /// label has something to display. CP is swapped for its sprite by the test itself, after
    /// Markup has handled GEM.
    /// </summary>
    [Theory]
    [InlineData(0d, 0d, "GEM0")]
    [InlineData(0d, 25d, "GEM25")]
    [InlineData(50d, 0d, "CP50")]
    [InlineData(50d, 25d, "CP50 + GEM25")]
    public void An_order_costs_what_it_asks_for(double points, double gems, string expected) =>
        Assert.Equal(Markup(expected).Replace("CP", InLineSprite.CustomerPoint), LocalizationService.AdaptiveOrderCostAmount(points, gems));

    [Fact]
    public void A_component_boost_shows_its_level_and_the_next_levels_increase()
    {
        // Boosts are factors: 1.5 means 50 percent and 1.75 means 75, so the increase shown is 25.
        // The current level goes through the Percentage term, while the increase is written
        // directly behind it.
        Assert.Equal("+" + InLineSprite.Cash + "[Percentage]<color=#20C944>+25%</color>",
            LocalizationService.AdaptiveComponentBoost(1.5, 1.75, false, ComponentBoostId.Sinks));
        Assert.Equal([50d], Terms.Requests[0].Values);
        // With true as the third argument the increase disappears, although the next factor is
        // still passed. The sprite follows the boost id: cash for Sinks, clock for Vacuums, power
        // for BigGenerators.
        Assert.Equal("+" + InLineSprite.Clock + "[Percentage]", LocalizationService.AdaptiveComponentBoost(1.5, 1.75, true, ComponentBoostId.Vacuums));
        Assert.Equal("+" + InLineSprite.Power + "[Percentage]", LocalizationService.AdaptiveComponentBoost(1.5, 1.75, true, ComponentBoostId.BigGenerators));
        Assert.Equal("id", Assert.Throws<ArgumentOutOfRangeException>(() =>
            LocalizationService.AdaptiveComponentBoost(1.5, 1.75, false, ComponentBoostId.None)).ParamName);
    }

    /// <summary>
    /// Some keys match the enum name and others do not, such as Tables with DiningTables, so a new
    /// boost needs its own entry and cannot rely on its name.
    /// </summary>
    [Theory]
    [InlineData(ComponentBoostId.Tables, "DiningTables")]
    [InlineData(ComponentBoostId.Seats, "DiningSeats")]
    [InlineData(ComponentBoostId.KaraokeMachines, "KaraokeSongs")]
    [InlineData(ComponentBoostId.Ventilation, "ComponentVentilation")]
    [InlineData(ComponentBoostId.KitchenOvens, "KitchenOvens")]
    [InlineData(ComponentBoostId.KaraokeDecorations, "KaraokeDecorations")]
    public void Boostable_components_are_named(ComponentBoostId id, string key) =>
        Assert.Equal("[" + key + "]", LocalizationService.ComponentBoostIdName(id));

    [Fact]
    public void Categories_and_the_none_boost_are_checked()
    {
        Assert.Equal("[FoodAndDrinks]", LocalizationService.ComponentBoostCategoryName(ComponentBoostCategory.FoodAndDrinks));
        Assert.Equal("category", Assert.Throws<ArgumentOutOfRangeException>(() => LocalizationService.ComponentBoostCategoryName(ComponentBoostCategory.None)).ParamName);
        // None is a defined value but has no name, so it is refused just like the undefined 99
        // below.
        Assert.Equal("id", Assert.Throws<ArgumentOutOfRangeException>(() => LocalizationService.ComponentBoostIdName(ComponentBoostId.None)).ParamName);
        Assert.Equal("id", Assert.Throws<ArgumentOutOfRangeException>(() => LocalizationService.ComponentBoostIdName((ComponentBoostId)99)).ParamName);
    }

    [Fact]
    public void Renovation_and_earning_pieces_have_their_exact_markup()
    {
        Assert.Equal("[RenovatingSkip]", LocalizationService.Skip());
        Assert.Equal("[CatalogFeatureUnlockPrompt]", LocalizationService.CatalogUnlockPrompt());
        LocalizationService.AmountTime(90_000);
        // 90,000 s gives the same two units as the event countdown, but without the clock sprite.
        Assert.Equal(["1d 1h"], Terms.ValuesOf("RenovatingAmountTime"));
        Assert.Equal(InLineSprite.CustomerPoint + "+12", LocalizationService.CustomerPointsEarnedWithIcon(-12));
        Assert.Equal("[AmountEarned]", LocalizationService.MinifiedAmountEarned(-12));
        // This shares the AmountEarned key with the returning player's cash line, but passes a
        // bare 12 with no sign, icon or colour. The term has to read well with both.
        Assert.Equal(["12"], Terms.ValuesOf("AmountEarned"));
        LocalizationService.ProfitTimesWithIcon(2);
        // The factor is resolved through AmountTimesX first, and then joined to the sprite as one
        // value of Profit.
        Assert.Equal([InLineSprite.Profits_Up1 + "[AmountTimesX]"], Terms.ValuesOf("Profit"));
    }
}
