/*
 * Checks the start decision of the feature tutorials' first steps against stubbed game state. Each
 * table row builds a step from fixed values, hands it to Decide with the fixture's frame clock,
 * and compares the outcome: starts, skips or waits. Two further tests keep hold of the reactive
 * properties, change them after a first waiting decision and advance the frames by hand to find
 * the exact frame of the next one. The fixture and the panel stack are shared by the helpers and
 * steps within a test, so the panel state has to be set before the step is decided.
 */
using Brasserio.Features.AdTicketIntroductionTutorial;
using Brasserio.Features.BuyTableTutorial;
using Brasserio.Features.ComponentBoostTutorial;
using Brasserio.Features.FeatureUnlocks;
using Brasserio.Features.Panels;
using Brasserio.Features.RenovationTutorial;
using Brasserio.Features.RewardedVideos;
using Brasserio.Features.Stars;
using Brasserio.Features.Tables;
using Brasserio.Features.Tiers;
using Brasserio.Features.Tutorials;
using Brasserio.Tests.Support;
using Brasserio.Tests.Tutorials.TutorialSteps;
using Brasserio.Tests.Tutorials.Tutorials;
using R3;

namespace Brasserio.Tests.Tutorials.FeatureTutorials;

/// <summary>When the restaurant feature tutorials start, skip or keep waiting: decided 15 frames after what they watch changed.</summary>
public sealed class FeatureTutorialStartTests
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so frames advanced or panels
    /// opened in one row do not reach the next.
    /// </summary>
    private readonly TutorialFixture _f = new();
    private readonly FakePanelStack _panels = new();

    /// <summary>
    /// Takes the fixture's frame clock along with the step, because a decision falls some frames
    /// after the step begins to watch. The step must have been built on that same clock.
    /// </summary>
    private Outcome Decide(StartTutorialModeStep step) => StartDecision.Of(step, _f.Frames);

    private sealed class FixedVariant(TutorialVariant variant) : ITutorialVariantProvider
    {
        public TutorialVariant Variant { get; } = variant;
    }

    /// <summary>
    /// The first two rows skip for good: the wrong variant, or two small tables already. An
    /// unaffordable table, an open panel or a running start tutorial only delays. The last row
    /// shows that a skipped start tutorial counts as finished just as a completed one does, and
    /// that zero small tables qualifies like one.
    /// </summary>
    [Theory]
    [InlineData(TutorialVariant.Optional, 1, true, TutorialState.Completed, false, Outcome.Skips)]
    [InlineData(TutorialVariant.Original, 2, true, TutorialState.Completed, false, Outcome.Skips)]
    [InlineData(TutorialVariant.Original, 1, false, TutorialState.Completed, false, Outcome.Waits)]
    [InlineData(TutorialVariant.Original, 1, true, TutorialState.Completed, true, Outcome.Waits)]
    [InlineData(TutorialVariant.Original, 1, true, TutorialState.Running, false, Outcome.Waits)]
    [InlineData(TutorialVariant.Original, 1, true, TutorialState.Completed, false, Outcome.Starts)]
    [InlineData(TutorialVariant.Original, 0, true, TutorialState.Skipped, false, Outcome.Starts)]
    public void The_buy_table_tutorial_belongs_to_the_original_variant_and_a_player_short_of_two_small_tables_who_can_buy_one(
        TutorialVariant variant, int smallTables, bool canUnlock, TutorialState startGame, bool panelOpen, Outcome expected)
    {
        _panels.Open.Value = panelOpen;
        // The unlock event never fires, so the outcome rests on the values the step finds, not on
        // a purchase during the wait.
        var tables = Stub.Of<ITablesUnlockProvider>(("OnTableUnlocked", Observable.Never<TableType>()), ("CanUnlock", new ReactiveProperty<bool>(canUnlock)),
            ("UnlockedTableCounts", (IReadOnlyDictionary<TableType, int>)new Dictionary<TableType, int> { [TableType.Small] = smallTables }));
        var step = new InitBuyTableTutorialStep(0, new TutorialStates((TutorialId.StartGameTutorial, startGame)), _f.Mode, _f.Scheduler, tables, _panels, new FixedVariant(variant), _f.Frames);

        Assert.Equal(expected, Decide(step));
    }

    /// <summary>
    /// Answers the indexer by id: ComponentBoostsVisible gets the first flag and any other feature
    /// the second, so a row can withhold one unlock while granting the other.
    /// </summary>
    private IFeatureUnlockCollectionProvider Unlocks(bool visible, bool category) => Stub.Of<IFeatureUnlockCollectionProvider>(("Item",
        (Func<FeatureId, IFeatureUnlockModifier>)(id => Stub.Of<IFeatureUnlockModifier>(("IsUnlocked",
            new ReactiveProperty<bool>(id == FeatureId.ComponentBoostsVisible ? visible : category))))));

    /// <summary>
    /// Only the row with both unlocks and no panel starts. Each other row spoils one condition and
    /// expects Waits, since all three can still come true later.
    /// </summary>
    [Theory]
    [InlineData(true, true, false, Outcome.Starts)]
    [InlineData(false, true, false, Outcome.Waits)]
    [InlineData(true, false, false, Outcome.Waits)]
    [InlineData(true, true, true, Outcome.Waits)]
    public void The_boost_tutorial_waits_for_both_unlocks_and_a_free_screen_and_never_skips(bool visible, bool category, bool panelOpen, Outcome expected)
    {
        _panels.Open.Value = panelOpen;
        var step = new InitComponentBoostTutorialStep(0, _f.Tutorials, _f.Mode, _f.Scheduler, _panels, Unlocks(visible, category), _f.Frames);

        Assert.Equal(expected, Decide(step));
    }

    /// <summary>
    /// The stub exposes the caller's own property, so whoever keeps a reference can change the tier
    /// after the step is built.
    /// </summary>
    private static IRestaurantTierCollectionProvider Tiers(ReactiveProperty<RestaurantTier> tier) =>
        Stub.Of<IRestaurantTierCollectionProvider>(("Current", Stub.Of<IRestaurantTierModel>(("Tier", tier))));

    /// <summary>
    /// Both flags are fixed at creation. A test that has to change one during the wait builds its
    /// own stub around a property it holds.
    /// </summary>
    private static IRestaurantTierUpgradeCollectionProvider Renovations(bool upgrading, bool canUpgrade) =>
        Stub.Of<IRestaurantTierUpgradeCollectionProvider>(("Current", Stub.Of<IRestaurantTierUpgradeModel>(
            ("IsUpgrading", new ReactiveProperty<bool>(upgrading)), ("CanUpgrade", new ReactiveProperty<bool>(canUpgrade)))));

    /// <summary>
    /// Waiting is for what can still change: no renovation available yet, or a panel in the way.
    /// Skipping is for what has gone by: a renovation under way, stars already in Tier1, or a
    /// restaurant already at Tier1. Those last three rows have canUpgrade true, which shows that
    /// the skip conditions win over a possible start.
    /// </summary>
    [Theory]
    [InlineData(RestaurantTier.Tier0, StarsTier.Tier0, false, false, true, Outcome.Starts)]
    [InlineData(RestaurantTier.Tier0, StarsTier.Tier0, false, false, false, Outcome.Waits)]
    [InlineData(RestaurantTier.Tier0, StarsTier.Tier0, false, true, true, Outcome.Waits)]
    [InlineData(RestaurantTier.Tier0, StarsTier.Tier0, true, false, true, Outcome.Skips)]
    [InlineData(RestaurantTier.Tier0, StarsTier.Tier1, false, false, true, Outcome.Skips)]
    [InlineData(RestaurantTier.Tier1, StarsTier.Tier0, false, false, true, Outcome.Skips)]
    public void The_renovation_tutorial_starts_at_a_first_tier_that_can_be_renovated_and_skips_past_it(RestaurantTier tier, StarsTier starsTier,
        bool upgrading, bool panelOpen, bool canUpgrade, Outcome expected)
    {
        _panels.Open.Value = panelOpen;
        var stars = Stub.Of<IStarsCollectionProvider>(("Current", Stub.Of<IStarsProvider>(("Stars", new ReactiveProperty<int>(5)),
            ("StarsTier", new ReactiveProperty<StarsTier>(starsTier)))));
        var step = new InitRenovationTutorialStep(0, _f.Tutorials, _f.Mode, _f.Scheduler, _panels, Tiers(new(tier)), Renovations(upgrading, canUpgrade), stars,
            _f.Frames);

        Assert.Equal(expected, Decide(step));
    }

    [Fact]
    public void The_renovation_tutorial_decides_again_15_frames_after_the_stars_change()
    {
        // The test keeps these two properties so that it can change them after the step has begun
        // watching.
        var starCount = new ReactiveProperty<int>(4);
        var canUpgrade = new ReactiveProperty<bool>(false);
        var stars = Stub.Of<IStarsCollectionProvider>(("Current", Stub.Of<IStarsProvider>(("Stars", starCount),
            ("StarsTier", new ReactiveProperty<StarsTier>(StarsTier.Tier0)))));
        var renovations = Stub.Of<IRestaurantTierUpgradeCollectionProvider>(("Current", Stub.Of<IRestaurantTierUpgradeModel>(
            ("IsUpgrading", new ReactiveProperty<bool>(false)), ("CanUpgrade", canUpgrade))));
        var step = new InitRenovationTutorialStep(0, _f.Tutorials, _f.Mode, _f.Scheduler, _panels, Tiers(new(RestaurantTier.Tier0)), renovations, stars, _f.Frames);
        // This first decision has to be spent before anything changes; otherwise the start below
        // could come from it and not from the new one.
        Assert.Equal(Outcome.Waits, Decide(step));

        // Both values change before any frame passes, so the delayed decision sees them together.
        canUpgrade.Value = true;
        starCount.Value = 5;
        // One frame short of the delay the step must still hold; the single frame after it
        // completes the count. Together the two checks catch a delay that is too short or too long
        // by one.
        _f.Frames.Advance(TutorialConstants.StartTutorialDelayFrames - 1);
        Assert.False(step.CanContinueTutorial);
        _f.Frames.Advance(1);
        Assert.True(step.CanContinueTutorial);
    }

    /// <summary>
    /// Tier0 waits because the second tier is still to come, while Tier2 skips because the
    /// greeting's moment has passed. At Tier1 a renovation already under way skips as well.
    /// </summary>
    [Theory]
    [InlineData(RestaurantTier.Tier1, false, false, Outcome.Starts)]
    [InlineData(RestaurantTier.Tier1, false, true, Outcome.Waits)]
    [InlineData(RestaurantTier.Tier0, false, false, Outcome.Waits)]
    [InlineData(RestaurantTier.Tier1, true, false, Outcome.Skips)]
    [InlineData(RestaurantTier.Tier2, false, false, Outcome.Skips)]
    public void The_renovation_complete_dialog_greets_the_second_tier_only(RestaurantTier tier, bool upgrading, bool panelOpen, Outcome expected)
    {
        _panels.Open.Value = panelOpen;
        // CanUpgrade is false throughout, and the first row still starts: the greeting does not
        // depend on a further renovation being available.
        var step = new InitRenovationCompleteTutorialStep(0, _f.Tutorials, _f.Mode, _f.Scheduler, _panels, Tiers(new(tier)), Renovations(upgrading, false), _f.Frames);

        Assert.Equal(expected, Decide(step));
    }

    private static IRewardedVideoFreeFlagProvider SkipReason(ReactiveProperty<RewardedVideoSkipReason> reason) =>
        Stub.Of<IRewardedVideoFreeFlagProvider>(("CurrentSkipReason", reason));

    /// <summary>
    /// A start tutorial that was skipped serves as well as a completed one. The other three rows
    /// each break one condition, and even the no-ads reason gives Waits, because the skip reason
    /// can change later in the game.
    /// </summary>
    [Theory]
    [InlineData(TutorialState.Completed, false, RewardedVideoSkipReason.AdTicket, Outcome.Starts)]
    [InlineData(TutorialState.Skipped, false, RewardedVideoSkipReason.AdTicket, Outcome.Starts)]
    [InlineData(TutorialState.Completed, false, RewardedVideoSkipReason.NoAds, Outcome.Waits)]
    [InlineData(TutorialState.Running, false, RewardedVideoSkipReason.AdTicket, Outcome.Waits)]
    [InlineData(TutorialState.Completed, true, RewardedVideoSkipReason.AdTicket, Outcome.Waits)]
    public void The_ad_ticket_introduction_starts_only_while_adverts_are_skipped_with_tickets_and_never_skips(TutorialState startGame, bool panelOpen,
        RewardedVideoSkipReason reason, Outcome expected)
    {
        _panels.Open.Value = panelOpen;
        var step = new InitAdTicketIntroductionTutorialStep(0, new TutorialStates((TutorialId.StartGameTutorial, startGame)), _f.Mode, _f.Scheduler, _panels, SkipReason(new(reason)),
            _f.Frames);

        Assert.Equal(expected, Decide(step));
    }

    [Fact]
    public void The_ad_ticket_introduction_decides_again_15_frames_after_the_skip_reason_or_the_start_tutorial_changes()
    {
        // Both conditions begin unmet and are then met one at a time, so each change has to bring
        // about its own decision.
        var reason = new ReactiveProperty<RewardedVideoSkipReason>(RewardedVideoSkipReason.NoAds);
        var tutorials = new TutorialStates((TutorialId.StartGameTutorial, TutorialState.Running));
        var step = new InitAdTicketIntroductionTutorialStep(0, tutorials, _f.Mode, _f.Scheduler, _panels, SkipReason(reason), _f.Frames);
        Assert.Equal(Outcome.Waits, Decide(step));

        reason.Value = RewardedVideoSkipReason.AdTicket;
        // One frame more than the delay lets the decision after the new reason fall; it still
        // refuses, because the start tutorial is running.
        _f.Frames.Advance(TutorialConstants.StartTutorialDelayFrames + 1);
        Assert.False(step.CanContinueTutorial);

        tutorials.State(TutorialId.StartGameTutorial).Value = TutorialState.Completed;
        // The count begins anew with the second change: after 14 of the 15 frames nothing has
        // happened, and the next frame starts the tutorial.
        _f.Frames.Advance(TutorialConstants.StartTutorialDelayFrames - 1);
        Assert.False(step.CanContinueTutorial);
        _f.Frames.Advance(1);
        Assert.True(step.CanContinueTutorial);
    }
}
