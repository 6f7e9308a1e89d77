/*
 * Checks the festival texts of LocalizationService: the sign over a stall, the reward tooltips,
 * and the labels for tickets, gems and the season. Enum values go in and bracketed keys come out,
 * which shows the key chosen for a state or variant. Values cast from plain numbers test what
 * happens outside the handled range. Where a text takes values, the test reads them back from the
 * inherited Terms by key.
 */
using Brasserio.Features.EventFestivals;
using Brasserio.Features.GameItems;
using Brasserio.Services.Localization;
using Brasserio.Services.TextMarkup;
using Brasserio.Tests.App.Localization;

namespace Brasserio.Tests.Texts.Festivals;

public class FestivalTextsTests : CatalogueFixture
{
    /// <summary>
    /// A maxed stall wins over the run state: GameOver reads Congratulations once isMaxLevel is
    /// true. Even the undefined state 9 is accepted then, so the level has to be tested before the
    /// state is examined.
    /// </summary>
    [Theory]
    [InlineData(EventFestivalRunState.PreRunning, false, "PickABox")]
    [InlineData(EventFestivalRunState.Running, false, "PickABox")]
    [InlineData(EventFestivalRunState.GameOver, false, "GameOver")]
    [InlineData(EventFestivalRunState.EndedSuccess, false, "Congratulations")]
    [InlineData(EventFestivalRunState.GameOver, true, "Congratulations")]
    [InlineData(EventFestivalRunState.PreRunning, true, "Congratulations")]
    [InlineData((EventFestivalRunState)9, true, "Congratulations")]
    public void The_stall_sign_follows_the_run_unless_the_stall_is_maxed(EventFestivalRunState state, bool isMaxLevel, string key) =>
        Assert.Equal("[" + key + "]", LocalizationService.StallSignState(state, isMaxLevel));

    [Fact]
    public void An_unknown_run_state_has_no_sign()
    {
        // The same state 9 that passes for a maxed stall is refused here, because without the
        // maximum level the sign depends on the state.
        Assert.Equal("state", Assert.Throws<ArgumentOutOfRangeException>(() => LocalizationService.StallSignState((EventFestivalRunState)9, false)).ParamName);
        Assert.Equal("theme", Assert.Throws<ArgumentOutOfRangeException>(() => LocalizationService.EventFestivalName((EventFestivalTheme)1)).ParamName);
        Assert.Equal("theme", Assert.Throws<ArgumentOutOfRangeException>(() => LocalizationService.FoodFestivalInfoTitle((EventFestivalTheme)1)).ParamName);
    }

    /// <summary>
    /// The fallback variant is described as gems, while Variant0 and Variant3 share one
    /// customization tooltip, so the body key carries no variant number.
    /// </summary>
    [Theory]
    [InlineData(EventFestivalRewardVariant.VariantFallback, "Gems", "RewardItemTooltipGems")]
    [InlineData(EventFestivalRewardVariant.Variant0, "ExclusiveCustomization", "RewardToolTipEventFestivalRewardVariant")]
    [InlineData(EventFestivalRewardVariant.Variant3, "ExclusiveCustomization", "RewardToolTipEventFestivalRewardVariant")]
    public void Reward_variants_have_their_tooltips(EventFestivalRewardVariant variant, string title, string body)
    {
        Assert.Equal("[" + title + "]", LocalizationService.EventFestivalRewardVariantToolTipTitle(variant));
        Assert.Equal("[" + body + "]", LocalizationService.EventFestivalRewardVariantToolTipBody(variant));
        // This check does not use the row's data and simply repeats for each case; it covers the
        // title accessor only.
        Assert.Equal("rewardVariant", Assert.Throws<ArgumentOutOfRangeException>(() =>
            LocalizationService.EventFestivalRewardVariantToolTipTitle((EventFestivalRewardVariant)4)).ParamName);
    }

    [Fact]
    public void Festival_and_ticket_pieces_have_their_exact_markup()
    {
        // Decimals appear only when the amount has them: 3 gives +3 and 2.5 gives +2.5. The number
        // and its sprite stand before the term and are not values of it.
        Assert.Equal(InLineSprite.AdTicket + "+3 [AdTickets]", LocalizationService.PlusAdTicketsWithAmountAndInlineSprite(3));
        Assert.Equal(InLineSprite.AdTicket + "+2.5 [AdTickets]", LocalizationService.PlusAdTicketsWithAmountAndInlineSprite(2.5));
        Assert.Equal(InLineSprite.AdTicket + "2/5", LocalizationService.AdTicketsXOutOfY(2, 5));
        Assert.Equal("[Available]: 2/5", LocalizationService.AvailableXOutOfY(2, 5));
        Assert.Equal("[ManagerCoins] + [CVs]", LocalizationService.ManagerCoinsAndCvs());
        // The amount shown is the last argument, 12; the 0 before it leaves no trace in the text
        // for gems.
        Assert.Equal("[YouOwn] " + InLineSprite.Gem + "12", LocalizationService.YouOwnGameItemAmount(GameItemType.Gems, 0, 12));
        // The key is FreeContinue, without the accessor's suffix, so a key cannot be derived from
        // the method name here.
        Assert.Equal("[FreeContinue]", LocalizationService.FreeContinueWithLineBreak());
        // The title's key has SixHour and the body's has SixHours. Keys are matched letter by
        // letter, so both spellings must stay as they are.
        Assert.Equal("[SeasonSixHourLeftNotificationTitle]", LocalizationService.SeasonSixHoursNotificationTitle());
        Assert.Equal("[SeasonSixHoursLeftNotificationBody]", LocalizationService.SeasonSixHoursLeftNotificationBody());
        LocalizationService.EndsInLabel();
        // EndsInLabel has no key of its own but borrows the countdown's EndsInTime, so a change to
        // that term reaches both texts.
        Assert.Equal([""], Terms.ValuesOf("EndsInTime"));
        LocalizationService.UnlockPremiumLaneDescription(40);
        // Sprite and number are joined into a single value, so the term needs one placeholder, not
        // two.
        Assert.Equal([InLineSprite.SeasonPoint + "40"], Terms.ValuesOf("UnlockPremiumLaneDescription"));
        LocalizationService.DoubleChainRewardsDescription();
        Assert.Equal([InLineSprite.GoldPassTicket], Terms.ValuesOf("DoubleChainRewardsDescription"));
    }
}
