/*
 * Checks the event texts of LocalizationService: countdowns, reward lines, the end popup and the
 * notifications. A test calls an accessor, then compares the returned string, the values the
 * accessor handed to its term, or both. Terms, inherited from the fixture, records those requests;
 * a term with no answer set reads as its key in square brackets, so "[Profits]" proves which key
 * was asked for. Markup turns words such as CLOCK, CASH and GEM in an expected string into the
 * matching sprites.
 */
using Brasserio.Features.EventRestaurants;
using Brasserio.Services.Localization;
using Brasserio.Services.TextMarkup;
using Brasserio.Tests.App.Localization;

namespace Brasserio.Tests.Texts.Events;

public class EventTextsTests : CatalogueFixture
{
    /// <summary>
    /// 90,000 s is 86,400 + 3,600, hence 1d 1h. 3,725 s is 1h 2m 5s; the seconds are dropped and
    /// the minutes padded to 02m. Below a minute only one unit is left. The break and the clock
    /// belong to the value, not to the term, and only the InTime pair puts a space after the clock.
    /// </summary>
    [Theory]
    [InlineData("Starts", 90_000d, true, "<br>CLOCK1d 1h")]
    [InlineData("Ends", 90_000d, false, "CLOCK1d 1h")]
    [InlineData("StartsInTime", 3_725d, false, "CLOCK 1h 02m")]
    [InlineData("EndsInTime", 59d, true, "<br>CLOCK 59s")]
    public void Countdowns_show_their_two_largest_units(string key, double seconds, bool useBreak, string value)
    {
        // The last arm takes any other key, so a mistyped key in a new row calls EndsInTime and
        // then fails on the key comparison below.
        var text = key switch
        {
            "Starts" => LocalizationService.Starts(seconds, useBreak),
            "Ends" => LocalizationService.Ends(seconds, useBreak),
            "StartsInTime" => LocalizationService.StartsInTime(seconds, useBreak),
            _ => LocalizationService.EndsInTime(seconds, useBreak),
        };
        Assert.Equal("[" + key + "]", text);
        Assert.Equal([Markup(value)], Terms.ValuesOf(key));
    }

    [Fact]
    public void Legendary_rewards_share_one_key_and_differ_only_in_colour()
    {
        LocalizationService.PlusPercentageLegendaryRewards(1.25);
        LocalizationService.ColoredPlusPercentageLegendaryRewards(1.25);
        // 1.25 is a factor, shown as its gain: (1.25 - 1) * 100 = 25. The indexes follow the order
        // of the two calls above, so a lookup added before them would shift both.
        Assert.Equal(["+25%"], Terms.Requests[0].Values);
        Assert.Equal(["<color=#FFE537>+25%</color>"], Terms.Requests[1].Values);
        Assert.Equal(InLineSprite.LegendaryCards + "+25%", LocalizationService.InlineLegendaryCardsPlusPercentage(1.25));
    }

    [Fact]
    public void Event_pieces_have_their_exact_markup()
    {
        Assert.Equal("[BoostThisEvent] \n[FindInEventChest]", LocalizationService.BoostThisEventAndFindInChest());
        Assert.Equal(Markup("CLOCK[PlusAmount]h"), LocalizationService.InlineClockPlusHoursWithSuffix(5400));
        // 5,400 s is 1.5 hours, and only the whole hour reaches the term.
        Assert.Equal([1], Terms.ValuesOf("PlusAmount"));
        // Starts the record afresh, so that the next lookup sees only what FindEventOfflineTime
        // requests.
        Terms.Requests.Clear();
        LocalizationService.FindEventOfflineTime(9000);
        // The amount is resolved first, and its finished text becomes the first value of the outer
        // term.
        Assert.Equal(["[PlusAmount]", "h"], Terms.ValuesOf("FindEventOfflineTimeHours"));
        Assert.Equal(Markup("CASH [AmountTimesX]"), LocalizationService.InlineCashFactorX(2));
        Assert.Equal(Markup("CASH <color=#20C944>[AmountTimesX]</color> [Profits]"), LocalizationService.ColoredInlineCashAmountTimesProfits(3));
        Assert.Equal("[AmountTimesX] [Profits]", LocalizationService.AmountTimesProfits(3));
        Assert.Equal("[MilestoneReach]", LocalizationService.MilestoneReached());
        Assert.Equal("[LegendaryRewards]", LocalizationService.LegendaryRewardsLabel());
    }

    [Fact]
    public void The_end_popup_names_the_event_and_its_takings()
    {
        // Sets a template in place of the bracketed key, so the result shows where the event name
        // {0} and the takings {1} land and that the <S_GEM> tag becomes the gem sprite.
        Terms.Answer("EventEndPopupText", "{0} <S_GEM> {1}");
        var text = LocalizationService.EventEndPopupText(EventRestaurantTheme.Default, 2500);
        Assert.Equal(Markup("[RestaurantEventGoldenShores] GEM <color=#20C944>CASH+2,500</color>"), text);
        // Theme 1 has no text and must throw instead of falling back to another event's name;
        // ParamName shows that the theme was refused and not the amount.
        Assert.Equal("theme", Assert.Throws<ArgumentOutOfRangeException>(() => LocalizationService.EventEndPopupText((EventRestaurantTheme)1, 1)).ParamName);
        Assert.Equal("[RestaurantEventGoldenShoresDescription]", LocalizationService.EventRestaurantDescription(EventRestaurantTheme.Default));
        Assert.Equal("theme", Assert.Throws<ArgumentOutOfRangeException>(() => LocalizationService.EventRestaurantDescription((EventRestaurantTheme)1)).ParamName);
    }

    [Fact]
    public void Gem_and_profit_amounts_go_into_their_terms()
    {
        Terms.Answer("GemAmountWithIcon", "<S_GEM>{0}");
        Assert.Equal(InLineSprite.Gem + "40", LocalizationService.AmountGemsWithIcon(40));
        LocalizationService.AmountFreeWithIcon(5);
        // The amount is passed on as a number here, whereas the lifetime profits below arrive
        // already formatted, with icon and grouping.
        Assert.Equal([InLineSprite.Gem, 5d], Terms.ValuesOf("AmountFreeWithIcon"));
        LocalizationService.LifeTimeProfitsCashAmount(1500);
        Assert.Equal([Markup("CASH1,500")], Terms.ValuesOf("LifeTimeProfitsCashAmount"));
        LocalizationService.PermanentEventRewardDescription();
        Assert.Equal([InLineSprite.GoldenInfinity], Terms.ValuesOf("PermanentEventRewardDescription"));
    }

    // The title and text of each local notification.
    [Theory]
    [InlineData("DayOne")]
    [InlineData("NewEvent")]
    [InlineData("EventEnds")]
    [InlineData("MaxIdleCash")]
    [InlineData("RestaurantRenovation")]
    public void Each_notification_has_a_title_and_a_text(string kind)
    {
        foreach (var part in new[] { "Title", "Text" })
        {
            var name = "Notification" + part + kind;
            // The method is found by its name at run time, so renaming an accessor still compiles
            // but fails here with a null reference. Type.EmptyTypes picks the overload without
            // parameters, and the null target means the method must be static.
            Assert.Equal("[" + name + "]", typeof(LocalizationService).GetMethod(name, Type.EmptyTypes)!.Invoke(null, null));
        }
    }
}
