/*
 * Plays through the season's screens in a booted game without a backend: the tests save a season,
 * boot, bring up a screen, step frames or seconds and read the views. Controllers and models come
 * from the game's scope through Get, and taps go straight to the buttons' handlers. Milestone i
 * needs 100 (i + 1) points, so the points given at boot decide which rows are reached. Many waits
 * are built from the controllers' own delay constants, so they follow when a delay is changed.
 */
using Brasserio.Features.Currencies;
using Brasserio.Features.EventSeasons;
using Brasserio.Features.EventSeasons.Persistence;
using Brasserio.Features.EventSeasons.Views;
using Brasserio.Features.EventStates;
using Brasserio.Features.FeedbackBanner;
using Brasserio.Features.IapPackages;
using Brasserio.Features.Panels;
using Brasserio.Features.Transactions;
using Brasserio.Tests.Support;
using static Brasserio.Tests.Events.EventSeasons.EventSeasonScreensFixture;

namespace Brasserio.Tests.Events.EventSeasons;

/// <summary>The season's panel, start pop-up, HUD bubble, points animation, pass offer and pass badge in the booted game.</summary>
public sealed class EventSeasonScreensInTheGameTests : IDisposable
{
    private readonly EventSeasonScreensFixture _seasons = new();

    public void Dispose() => _seasons.Dispose();

    /// <summary>
    /// Reads the boot's GameScope at each call, so after a switch of restaurant the scope then
    /// current is asked.
    /// </summary>
    private static T Get<T>(BootedGame boot) where T : notnull => Game(boot).Resolve<T>();

    private static IEventSeasonMetaModel Meta(BootedGame boot) => Get<IEventSeasonCollectionModel>(boot).MetaModel;

    /// <summary>
    /// Sets ownership straight in the current season's persistence, past store and server, so the
    /// screens react to the value alone.
    /// </summary>
    private static void BuyPass(BootedGame boot) =>
        Get<IEventSeasonCollectionPersistence>(boot).Current.CurrentValue.IapPackageCollectionPersistence[IapId.Event_Season_Pass].IsOwned.Value = true;

    private static double Gems(BootedGame boot) => Get<ICurrencyCollectionProvider>(boot).Item(CurrencyType.Gems).Amount.CurrentValue;

    [Fact]
    public void A_running_season_greets_once_with_its_rewards_and_marks_its_start_seen()
    {
        var boot = _seasons.Boot(_seasons.Season(7, -3600, 86400, sawStart: false));
        var start = Get<StartedEventSeasonPanelController>(boot);

        boot.Pump.Step(StartedEventSeasonPanelController.DelayFrames + 10);

        Assert.True(start.View.Visible);
        Assert.True(Meta(boot).HasSeenStartedPopup.CurrentValue);
        // Named by its days, never by the server's id.
        var en = System.Globalization.CultureInfo.GetCultureInfo("en");
        // One tick is taken off the end because the season does not include that instant: an end
        // at midnight on 8 May is shown as May 7.
        Assert.Equal($"Season {Meta(boot).StartAtUtc.ToString("MMM d", en)} – {Meta(boot).EndAtUtc.AddTicks(-1).ToString("MMM d", en)} is here!", start.View.TitleText);
        // Every reward of the ladder, merged by kind: the manager of the last premium first.
        var shown = start.BoxViews.Where(b => b.Active).ToList();
        Assert.Equal(start.Rewards().Count, shown.Count);
        Assert.NotNull(shown[0].ShownManager);
        Assert.True(start.View.OpenButton.Interactable);

        Click(start.View.OpenButton);
        boot.Pump.Step(10);

        Assert.False(start.View.Visible);
        Assert.True(Get<EventSeasonPanelController>(boot).View.Visible);
        // Another restaurant is entered with the start already marked seen, so the same wait must
        // bring up no greeting.
        boot.SwitchTo(Features.Restaurants.RestaurantId.Chinese);
        boot.Pump.Step(StartedEventSeasonPanelController.DelayFrames + 10);
        Assert.False(Get<StartedEventSeasonPanelController>(boot).View.Visible);
    }

    [Fact]
    public void The_start_pop_up_of_a_season_ending_while_it_is_open_says_so_and_leads_nowhere()
    {
        // The season ends three seconds after the boot: the greeting has to come up within that
        // time, and the four seconds run below then pass the end while it is open.
        var boot = _seasons.Boot(_seasons.Season(7, -3600, 3, sawStart: false));
        var start = Get<StartedEventSeasonPanelController>(boot);
        boot.Pump.Step(StartedEventSeasonPanelController.DelayFrames + 10);
        Assert.True(start.View.Visible);

        boot.Pump.RunSeconds(4);

        Assert.Equal("The season has ended", start.View.TimerText);
        Assert.False(start.View.OpenButton.Interactable);
    }

    [Fact]
    public void The_panel_shows_a_row_per_milestone_claims_what_is_reached_and_refuses_what_is_locked()
    {
        var boot = _seasons.Boot(_seasons.Season(7, -3600, 86400, points: 150));
        var panel = Get<EventSeasonPanelController>(boot);
        Get<IOpenPanelService>(boot).OpenPanel<EventSeasonPanelView>();
        boot.Pump.Step(5);

        Assert.Equal(10, panel.Items.Count);
        // 150 points have passed milestone 0 at 100 and count towards milestone 1 at 200; the
        // number shown is the zero-based id.
        Assert.Equal("150/200", panel.View.ProgressValueText);
        Assert.Equal("1", panel.View.CurrentMilestoneNumberText);
        Assert.False(panel.Items[9].View.HasNextMilestone);
        Assert.True(panel.Items[8].View.HasNextMilestone);
        var first = panel.Items[0].View;
        // Both boxes stand at a reached milestone; the premium one stays locked because the pass
        // is not owned.
        Assert.Equal((RewardBoxState.Claimable, RewardBoxState.Locked), (first.FreeRewardBox.State, first.PremiumRewardBox.State));
        Assert.Equal(RewardBoxState.Locked, panel.Items[1].View.FreeRewardBox.State);
        Assert.False(first.HasSeasonPass);

        // Read before the tap on the locked box, so the checks prove that the refusal pays nothing
        // and that the claim adds exactly 5.
        var gems = Gems(boot);
        Click(panel.Items[1].View.FreeRewardBox.LockedButton);
        Assert.Equal("Collect more season points to unlock this reward.", Get<IFeedbackBannerProvider>(boot).Text.CurrentValue);
        Assert.Equal(gems, Gems(boot));

        Click(first.FreeRewardBox.ClaimButton);
        Assert.Equal(gems + 5, Gems(boot));
        Assert.Equal(RewardBoxState.Claimed, first.FreeRewardBox.State);
        Assert.True(first.FreeRewardBox.IsCheckShown);
    }

    [Fact]
    public void The_first_opening_of_a_season_runs_along_the_ladder_with_taps_held_and_later_ones_do_not()
    {
        var boot = _seasons.Boot(_seasons.Season(7, -3600, 86400, points: 150));
        var panel = Get<EventSeasonPanelController>(boot);
        var panels = Get<IOpenPanelService>(boot);
        panels.OpenPanel<EventSeasonPanelView>();

        boot.Pump.Step(EventSeasonPanelController.ScrollDelayFrames);
        // The flag is still unset after the delay and set two frames later, so it is written when
        // the run begins and not when the panel opens.
        Assert.False(Meta(boot).HasOpenedSeasonPanelOnce.CurrentValue);
        boot.Pump.Step(2);
        Assert.True(Meta(boot).HasOpenedSeasonPanelOnce.CurrentValue);
        Assert.True(panel.View.IsInputBlocked);
        boot.Pump.RunSeconds(EventSeasonPanelView.FirstOpenScrollSeconds + 1);
        Assert.False(panel.View.IsInputBlocked);

        panel.Close(true);
        boot.Pump.Step(5);
        panels.OpenPanel<EventSeasonPanelView>();
        boot.Pump.Step(EventSeasonPanelController.ScrollDelayFrames + 2);
        Assert.False(panel.View.IsInputBlocked);
    }

    [Fact]
    public void A_season_without_points_opens_at_its_first_milestone_and_later_at_the_one_being_reached()
    {
        // With no points the milestone being reached is also the first row, so both openings must
        // end on the same row: the first after its full run, the second without one.
        var boot = _seasons.Boot(_seasons.Season(7, -3600, 86400, points: 0));
        var panel = Get<EventSeasonPanelController>(boot);
        var panels = Get<IOpenPanelService>(boot);

        panels.OpenPanel<EventSeasonPanelView>();
        boot.Pump.RunSeconds(EventSeasonPanelView.FirstOpenScrollSeconds + 2);
        AssertInView(panel, panel.Items[panel.Items.Keys.Min()]);

        panel.Close(true);
        boot.Pump.Step(5);
        panels.OpenPanel<EventSeasonPanelView>();
        boot.Pump.RunSeconds(2);
        AssertInView(panel, panel.Items[Get<IActiveEventSeasonMilestoneModel>(boot).Current.CurrentValue!.Id]);
    }

    [Fact]
    public void The_first_opening_shows_the_players_milestone_before_it_runs_along_the_ladder_and_ends_there()
    {
        var boot = _seasons.Boot(_seasons.Season(7, -3600, 86400, points: 0));
        var panel = Get<EventSeasonPanelController>(boot);
        Get<IOpenPanelService>(boot).OpenPanel<EventSeasonPanelView>();
        var first = panel.Items[panel.Items.Keys.Min()];
        var last = panel.Items[panel.Items.Keys.Max()];

        // What a player sees the moment the panel is up: where they stand, not the season's last rewards.
        boot.Pump.Step(EventSeasonPanelController.ScrollDelayFrames + 2);
        // The run holds still at first: 0.3 seconds in, the player's row must still be fully in
        // view.
        boot.Pump.RunSeconds(0.3);
        AssertInView(panel, first);
        // With the 0.3 seconds above this makes half a second plus half the run, the point at
        // which the ladder's far end is on show.
        boot.Pump.RunSeconds(0.2 + EventSeasonPanelView.FirstOpenScrollSeconds / 2);
        panel.View.ScrollArea.Root?.Layout();
        var list = panel.View.ScrollArea.ScreenRect;
        var bottom = last.View.FocusPoint.ScreenRect;
        // The centre of the last row's focus point is enough here, where AssertInView asks for its
        // full height.
        Assert.InRange(bottom.Y + bottom.Height / 2, list.Y, list.Y + list.Height);
        // The second half of the run returns to the player's row, with half a second over for the
        // blocked input to be released.
        boot.Pump.RunSeconds(EventSeasonPanelView.FirstOpenScrollSeconds / 2 + 0.5);
        AssertInView(panel, first);
        Assert.False(panel.View.IsInputBlocked);
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(800, 600)]
    public void The_pass_column_tag_covers_no_lock_at_any_scroll(int width, int height)
    {
        var boot = _seasons.Boot(_seasons.Season(7, -3600, 86400, points: 150));
        var panel = Get<EventSeasonPanelController>(boot);
        var root = boot.Game.Ui.Root;
        root.Resize(width, height);
        Get<IOpenPanelService>(boot).OpenPanel<EventSeasonPanelView>();
        // The first-opening run has to be over, or it would go on moving the list against the
        // positions set in the loop.
        boot.Pump.RunSeconds(EventSeasonPanelView.FirstOpenScrollSeconds + 2);
        var locks = panel.Items.Values.Select(row => row.View.PassLock).ToList();
        var faults = new List<string>();
        // Every few pixels down the ladder, each lock where the list shows it.
        for (var at = 0f; at <= 1f; at += 0.01f)
        {
            panel.View.ScrollArea.NormalizedPosition = new(0f, at);
            root.Layout();
            var tag = panel.View.OpenPremiumPurchaseButton.ScreenRect;
            var list = panel.View.ScrollArea.ScreenRect;
            // A lock is cut to the list first, since what is scrolled out cannot be covered, and
            // the rest is cut against the tag. An overlap counts from more than half a unit both
            // ways, so touching edges pass.
            foreach (var padlock in locks)
                if (padlock.ActiveInHierarchy && padlock.ScreenRect.Intersect(list) is { Width: > 0.5f, Height: > 0.5f } shown
                    && shown.Intersect(tag) is { Width: > 0.5f, Height: > 0.5f })
                    faults.Add($"at {at:0.00} the tag {tag} covers a lock at {shown}");
        }
        // Faults are gathered over the whole scroll, so one failure reports each position and
        // lock.
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    /// <summary>
    /// Passes when the row's focus point lies with its full height inside the list; edges that just
    /// meet count as inside. The layout pass first brings the rectangles up to the current scroll
    /// position.
    /// </summary>
    private static void AssertInView(EventSeasonPanelController panel, EventSeasonMilestoneItemController row)
    {
        panel.View.ScrollArea.Root?.Layout();
        var list = panel.View.ScrollArea.ScreenRect;
        var focus = row.View.FocusPoint.ScreenRect;
        Assert.True(focus.Y >= list.Y && focus.Y + focus.Height <= list.Y + list.Height,
            $"milestone row at {focus.Y}..{focus.Y + focus.Height}, the list shows {list.Y}..{list.Y + list.Height}");
    }

    [Fact]
    public void A_pass_bought_while_the_panel_is_open_is_celebrated_and_opens_the_premium_rewards_reached()
    {
        var boot = _seasons.Boot(_seasons.Season(7, -3600, 86400, points: 150));
        var panel = Get<EventSeasonPanelController>(boot);
        Get<IOpenPanelService>(boot).OpenPanel<EventSeasonPanelView>();
        boot.Pump.Step(5);
        Assert.False(panel.View.IsPassFooterShown);
        Assert.True(panel.View.ArePremiumButtonsShown);

        BuyPass(boot);
        boot.Pump.Step(5);

        Assert.True(panel.View.PassFeedbackAnimationView.IsPlaying);
        Assert.True(panel.View.IsPassFooterShown);
        Assert.False(panel.View.ArePremiumButtonsShown);
        Assert.True(panel.Items[0].View.HasSeasonPass);
        // The pass's own points reach the whole ladder, so every premium reward can be claimed.
        Assert.All(panel.Items.Values, row => Assert.Equal(RewardBoxState.Claimable, row.View.PremiumRewardBox.State));
        // Six seconds outlast the celebration, whose view must be inactive by then.
        boot.Pump.RunSeconds(6);
        Assert.False(panel.View.PassFeedbackAnimationView.Active);
    }

    [Fact]
    public void The_bubble_shows_while_the_season_runs_with_a_dot_for_a_reward_and_fades_while_points_fly_to_it()
    {
        var boot = _seasons.Boot(_seasons.Season(7, -3600, 86400, points: 90));
        var hud = Get<EventSeasonHudWidget>(boot);
        boot.Pump.Step(5);
        Assert.True(hud.Bubble.IsActive);
        Assert.False(hud.Bubble.IsNotificationActive);
        Assert.Equal(EventSeasonsConfig.Default.GetConfig(EventSeasonTheme.Default).BubbleSprite, hud.Bubble.IconImage);

        // 90 + 20 = 110 crosses milestone 0's 100, which is what lights the dot: a reward becomes
        // claimable.
        Get<IEventSeasonPointsMediatorModel>(boot).AddPointsSafe(20, EconomyTransactionSource.ReachMilestone);
        boot.Pump.RunSeconds(0.25);

        Assert.True(hud.Bubble.IsNotificationActive);
        Assert.Equal(0f, hud.Bubble.Alpha);
        // A quarter of a second in, the particles are all in the air and none has landed yet.
        Assert.Equal(EventSeasonPointsProgressAnimationController.Particles, hud.Animation.Pool.Count(p => p.IsActive));
        Assert.Equal("0", hud.Animation.MilestoneNumberText);

        boot.Pump.RunSeconds(3);

        Assert.Equal(1f, hud.Bubble.Alpha, 3);
        // The text runs on past the threshold while the slider stops at a full bar.
        Assert.Equal("110/100", hud.Animation.XOutOfYText);
        Assert.Equal(1f, hud.Animation.SliderValue, 3);
        // Only the last landing fills milestone 0's bar.
        Assert.Equal(1, hud.Animation.SplashesPlayed);
        Assert.All(hud.Animation.Pool, p => Assert.False(p.IsActive));
    }

    [Fact]
    public void Without_a_running_season_the_bubble_and_the_pass_badge_stay_hidden()
    {
        // Starting in an hour, the season was announced an hour ago (3600 - 7200 = -3600), so
        // being announced is not enough to show either.
        var boot = _seasons.Boot(_seasons.Season(7, 3600, 86400));
        var hud = Get<EventSeasonHudWidget>(boot);
        boot.Pump.Step(5);

        Assert.False(hud.Bubble.IsActive);
        Assert.False(hud.PassPlacement.IsShown);
    }

    [Fact]
    public void The_pass_badge_leads_to_the_panel_and_then_the_offer_until_the_pass_is_owned()
    {
        var boot = _seasons.Boot(_seasons.Season(7, -3600, 86400, points: 150));
        var hud = Get<EventSeasonHudWidget>(boot);
        var offer = Get<EventSeasonPassOfferPanelController>(boot);
        boot.Pump.Step(5);
        Assert.True(hud.PassPlacement.IsShown);

        Click(hud.PassPlacement.OpenButton);
        // One frame short of the delay the panel stands alone; the five frames below carry the
        // game past the delay and the offer opens.
        boot.Pump.Step(EventSeasonPassPlacementController.OfferDelayFrames - 1);
        Assert.True(Get<EventSeasonPanelController>(boot).View.Visible);
        Assert.False(offer.View.Visible);
        boot.Pump.Step(5);
        Assert.True(offer.View.Visible);

        // The season's last premium reward, Mrs. Claus, is what the offer shows.
        Assert.Equal("Mrs. Claus", offer.View.ManagerNameText);
        Assert.Equal("x1", offer.View.ManagerAmountText);
        // Without a backend the store never gets ready, so the pass cannot be bought from here.
        Assert.Equal((false, true, false), (offer.View.IsCostShown, offer.View.IsUnavailableShown, offer.View.PurchaseButton.Interactable));

        BuyPass(boot);
        // The panel from the first tap must be closed, or the last check, that the badge of an
        // owned pass does not open it, could not hold.
        Get<IPanelManagementService>(boot).CloseAllPanels();
        boot.Pump.Step(30);
        Assert.True(hud.PassPlacement.OwnedObject.Active);
        Assert.False(hud.PassPlacement.NotOwnedObject.Active);

        Click(hud.PassPlacement.OpenButton);
        boot.Pump.Step(EventSeasonPassPlacementController.OfferDelayFrames + 5);
        Assert.False(Get<EventSeasonPanelController>(boot).View.Visible);
    }
}
