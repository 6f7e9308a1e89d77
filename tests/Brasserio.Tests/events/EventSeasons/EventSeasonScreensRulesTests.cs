/*
 * Checks the season screens' rules without booting a game: the state of a reward box, the plan of
 * the points animation, the order of the greeting's rewards and what a theme shows. The rules are
 * called directly with small values, so a failure points at the rule and not at frames or saves.
 * Each step of a plan stands for one particle landing, with the points and progress it shows and
 * whether the splash plays.
 */
using Brasserio.Features.EventSeasons;
using Brasserio.Features.EventSeasons.Views;
using Brasserio.Features.GameItems;
using Brasserio.Features.RewardFeedback;

namespace Brasserio.Tests.Events.EventSeasons;

public class EventSeasonScreensRulesTests
{
    /// <summary>
    /// Completion is asked first, so a claimed flag without it still gives Locked. A completed
    /// reward that is neither claimed nor claimable is Unlocked.
    /// </summary>
    [Theory]
    [InlineData(false, false, false, RewardBoxState.Locked)]
    [InlineData(false, true, false, RewardBoxState.Locked)]
    [InlineData(true, false, true, RewardBoxState.Claimable)]
    [InlineData(true, false, false, RewardBoxState.Unlocked)]
    [InlineData(true, true, false, RewardBoxState.Claimed)]
    public void A_box_is_locked_until_reached_then_claimed_claimable_or_merely_unlocked(bool completed, bool claimed, bool canClaim, RewardBoxState state) =>
        Assert.Equal(state, EventSeasonMilestoneItemController.StateOf(completed, claimed, canClaim));

    [Fact]
    public void Three_points_over_five_particles_step_by_nothing_while_the_bar_still_moves_in_five_equal_steps()
    {
        // Points are shared out in whole numbers: 3 / 5 is 0, so 120 stays on show, while progress
        // gains (0.25 - 0.2) / 5 = 0.01 at each landing.
        var steps = EventSeasonPointsStep.Plan(5, 120, 123, 0.2f, 0.25f);

        Assert.All(steps, s => Assert.Equal(120, s.Points));
        Assert.Equal([0.21f, 0.22f, 0.23f, 0.24f, 0.25f], steps.Select(s => MathF.Round(s.Progress, 4)));
        Assert.All(steps, s => Assert.False(s.Splash));
    }

    // Particles, points from and to, progress from and to; the points each landing shows and from which landing the splash plays.
    [Theory]
    [InlineData(5, 100, 152, 0f, 0.52f, new[] { 110, 120, 130, 140, 150 }, -1)]
    [InlineData(5, 150, 250, 0.5f, 1.5f, new[] { 170, 190, 210, 230, 250 }, 2)]
    [InlineData(5, 0, 100, 0.8f, 1.0f, new[] { 20, 40, 60, 80, 100 }, 4)]
    [InlineData(0, 0, 100, 0f, 1f, new int[0], -1)]
    public void Each_landing_adds_a_whole_share_and_every_landing_from_a_full_bar_on_splashes(int particles, int start, int end, float from, float to,
        int[] shown, int firstSplash)
    {
        // 52 points over five particles give 10 each and end at 150, the remainder left out. From
        // 0.5 to 1.5 progress goes 0.7, 0.9, 1.1, so the splash starts at index 2 and progress is
        // capped at 1. No particles give an empty plan.
        var steps = EventSeasonPointsStep.Plan(particles, start, end, from, to);

        Assert.Equal(shown, steps.Select(s => s.Points));
        Assert.Equal(steps.Select((_, i) => firstSplash >= 0 && i >= firstSplash), steps.Select(s => s.Splash));
        Assert.All(steps, s => Assert.InRange(s.Progress, 0f, 1f));
    }

    [Fact]
    public void The_start_pop_up_lists_the_free_rewards_then_the_premium_ones_merged_by_kind_and_turned_round()
    {
        var milestones = new List<(IRewardItem, IRewardItem)>
        {
            (Reward(GameItemType.Gems, 0, 5), Reward(GameItemType.CollectibleCardsChest, 1, 1)),
            (Reward(GameItemType.Gems, 0, 10), Reward(GameItemType.Manager, 15, 1)),
        };

        // The free gems, 5 and 10, merge into 15, giving gems, chest, manager, which is then
        // reversed. The null passed in works as long as merging does not use that dependency.
        var order = StartedEventSeasonPanelController.Order(milestones, new FeedbackItemAggregationModel(null!));

        Assert.Equal([(GameItemType.Manager, 15, 1d), (GameItemType.CollectibleCardsChest, 1, 1d), (GameItemType.Gems, 0, 15d)],
            order.Select(r => (r.GameItemType, r.SubType, r.Amount)));
    }

    private static RewardItem Reward(GameItemType type, int subType, double amount) => new(type, subType, amount);

    [Fact]
    public void Every_theme_a_season_can_carry_has_a_bubble_icon_and_a_missing_one_names_the_theme()
    {
        Assert.All(Enum.GetValues<EventSeasonTheme>(), theme => Assert.Equal(theme, EventSeasonsConfig.Default.GetConfig(theme).Theme));

        // Holds Default alone, so asking for Christmas has to throw instead of falling back, with
        // the theme in the message.
        var partial = new EventSeasonsConfig([new(EventSeasonTheme.Default, Brasserio.Engine.Ui.UiSprite.Picture("Trophy", Brasserio.Engine.Palette.GemsDark))]);
        Assert.Contains("Christmas", Assert.Throws<KeyNotFoundException>(() => partial.GetConfig(EventSeasonTheme.Christmas)).Message);
    }

    [Theory]
    [InlineData(EventSeasonTheme.Default, true, false)]
    [InlineData(EventSeasonTheme.Christmas, false, true)]
    [InlineData((EventSeasonTheme)7, false, false)]
    public void Only_the_objects_of_the_current_theme_show(EventSeasonTheme theme, bool plainShown, bool winterShown)
    {
        var plain = new Brasserio.Engine.Ui.UiNode("Plain");
        var winter = new Brasserio.Engine.Ui.UiNode("Winter");
        var view = new EventSeasonThemeVisibilityView([new(EventSeasonTheme.Default, plain), new(EventSeasonTheme.Christmas, winter)]);

        // The switch happens in the assignment, with no frame stepped. An undefined theme such as
        // 7 matches neither entry and hides both objects.
        view.Theme = theme;

        Assert.Equal((plainShown, winterShown), (plain.Active, winter.Active));
    }
}
