/*
 * Takes component boost deliveries through order, wait, skip and claim, and checks gems, customer
 * points, levels, flags and stored records along the way. Each test builds its own
 * DeliveryFixture, moves its virtual clock and acts on the upgrade that the fixture returns for a
 * boost id. TryStart, TrySkip and TryClaim take effect at once, while combined flags settle at the
 * end of a Frame, so many tests run a frame before they read them. The later tests turn to what
 * watches several deliveries together: the current upgrade, the shared timer and the category
 * unlocks.
 */
using Brasserio.Features.ComponentBoosts;
using Brasserio.Features.ComponentBoosts.Persistence;
using Brasserio.Features.Durations.Persistence;
using Brasserio.Features.Restaurants;
using R3;
using static Brasserio.Tests.Upgrades.ComponentBoosts.DeliveryFixture;

namespace Brasserio.Tests.Upgrades.ComponentBoosts;

public sealed class ComponentBoostUpgradeTests
{
    private const ComponentBoostId Seats = ComponentBoostId.Seats;

    // Seats at level 1: the delivery of level 2 costs 20 points and 4 gems and takes 120 s.
    [Fact]
    public void Ordering_with_exactly_enough_pays_both_and_starts_the_delivery()
    {
        // Both balances match the price to the unit, so they must end at zero; a check that wanted
        // more than the price would refuse this order.
        using var f = new DeliveryFixture(gems: 4, points: 20, [(Seats, 1)]);

        Assert.True(f[Seats].TryStart());
        f.Frame();

        Assert.Equal((0d, 0d), (f.Gems, f.Points));
        Assert.Equal((true, 120d), (f[Seats].IsUpgrading.CurrentValue, f[Seats].TimeRemainingSeconds.CurrentValue));
        Assert.Equal((Start, Start.AddSeconds(120)), (f.Records.ComponentBoostUpgradeSavegames[0].DurationSavegame.StartsAt, f.Records.ComponentBoostUpgradeSavegames[0].DurationSavegame.EndsAt));
        // The order publishes a single payload although it takes two currencies.
        var payload = Assert.Single(f.Economy.Published);
        Assert.Equal("UpgradeComponentBoost", payload.Source);
        Assert.Equal(1, f.Level(Seats));
    }

    public enum Refusal { Maxed, LockedCategory, Running, WaitingForClaim, FewGems, FewPoints }

    [Theory]
    [InlineData(Refusal.Maxed)]
    [InlineData(Refusal.LockedCategory)]
    [InlineData(Refusal.Running)]
    [InlineData(Refusal.WaitingForClaim)]
    [InlineData(Refusal.FewGems)]
    [InlineData(Refusal.FewPoints)]
    public void An_order_that_cannot_be_taken_is_refused_and_costs_nothing(Refusal refusal)
    {
        // Each case breaks one condition and leaves the others met. From level 0 an order costs 10
        // points and 2 gems, so 9 points or 1 gem is one short; level 3 is the top; and the ovens'
        // category stays locked because the fixture unlocks just the Diner by default.
        var id = refusal == Refusal.LockedCategory ? ComponentBoostId.KitchenOvens : Seats;
        var level = refusal == Refusal.Maxed ? 3 : 0;
        using var f = new DeliveryFixture(gems: refusal == Refusal.FewGems ? 1 : 100, points: refusal == Refusal.FewPoints ? 9 : 100, [(id, level)]);
        if (refusal is Refusal.Running or Refusal.WaitingForClaim) Assert.True(f[id].TryStart());
        // Skipping the full 60 s costs 6 gems and leaves the delivery arrived but unclaimed.
        if (refusal == Refusal.WaitingForClaim) f[id].TrySkip();
        // Read after the set-up, which may already have paid for an order and a skip, so that only
        // the refused calls are measured.
        var (gems, points) = (f.Gems, f.Points);

        // Tried before and after the frame, so the refusal must hold both while the flags are
        // unsettled and once they have settled.
        Assert.False(f[id].TryStart());
        f.Frame();
        Assert.False(f[id].TryStart());

        Assert.Equal((gems, points), (f.Gems, f.Points));
        // An arrived delivery does not count against the flag; only the order itself waits for its claim.
        Assert.Equal(refusal == Refusal.WaitingForClaim, f[id].CanUpgrade.CurrentValue);
    }

    [Fact]
    public void A_delivery_that_ended_this_frame_blocks_a_new_order_before_its_flag_settles()
    {
        using var f = new DeliveryFixture(gems: 100, points: 100, [(Seats, 0)]);
        f[Seats].TryStart();
        // Moves the clock without a frame. IsUpgrading already reads false, but the delivery is
        // still unclaimed, so TryStart must refuse in this gap too. The 98 gems show that only the
        // first order, at 2 gems, was paid.
        f.Clock.AdvanceSeconds(60);

        Assert.False(f[Seats].IsUpgrading.CurrentValue);
        Assert.False(f[Seats].TryStart());
        Assert.Equal(98d, f.Gems);
    }

    // 120 s left costs 12 gems; 61 s rounds up to two minutes, 59 s to the one-minute floor.
    [Theory]
    [InlineData(0, 12)]
    [InlineData(59, 12)]
    [InlineData(61, 6)]
    public void The_skip_price_follows_the_time_left_in_whole_minutes(double elapsed, double price)
    {
        // The first argument is the time gone out of 120 s: after 59 s, 61 s are left and count as
        // 120 s at 0.1 gem each; after 61 s, 59 s are left and count as 60 s.
        using var f = new DeliveryFixture(gems: 100, points: 100, [(Seats, 1)]);
        f[Seats].TryStart();
        f.Advance(elapsed);

        Assert.Equal(price, f[Seats].SkipCost.CurrentValue);
        Assert.True(f[Seats].CanSkip.CurrentValue);
    }

    [Fact]
    public void Skipping_completes_the_delivery_for_its_price_and_the_level_rises_only_with_the_claim()
    {
        // The 16 gems are 4 for the order and 12 for the skip: after 30 s, 90 s are left, which
        // round up to 120 s.
        using var f = new DeliveryFixture(gems: 16, points: 100, [(Seats, 1)]);
        f[Seats].TryStart();
        f.Advance(30);

        Assert.True(f[Seats].TrySkip());
        f.Frame();

        Assert.Equal(0d, f.Gems);
        Assert.Equal((false, true), (f[Seats].IsUpgrading.CurrentValue, f[Seats].IsCompleted.CurrentValue));
        Assert.Equal(1, f.Level(Seats));
        Assert.Equal("SkipUpgradeComponentBoost", f.Economy.Published[^1].Source);
        // The delivery has arrived and the gems are spent, so a second skip is refused.
        Assert.False(f[Seats].TrySkip());

        Assert.True(f[Seats].TryClaim());
        f.Frame();
        Assert.Equal(2, f.Level(Seats));
        // At level 2 the cost shown is the one for level 3, 10 × 3 points.
        Assert.Equal((false, 30d), (f[Seats].IsCompleted.CurrentValue, f[Seats].CustomerPointCost.CurrentValue));
    }

    [Fact]
    public void A_delivery_skipped_the_instant_it_was_ordered_still_arrives_and_is_claimed()
    {
        using var f = new DeliveryFixture(gems: 100, points: 100, [(Seats, 0)]);
        f[Seats].TryStart();
        // The clock stands still between order and skip, so the delivery ends with no time passed.
        // It must still count as arrived, not as never ordered.
        f[Seats].TrySkip();
        f.Frame();

        Assert.True(f[Seats].IsCompleted.CurrentValue);
        Assert.True(f[Seats].TryClaim());
        Assert.Equal(1, f.Level(Seats));
    }

    [Fact]
    public void A_skip_needs_a_running_delivery_and_its_price_in_gems()
    {
        using var f = new DeliveryFixture(gems: 13, points: 100, [(Seats, 1)]);
        // The gems would cover a skip here, but with nothing running there is no time to buy off.
        Assert.False(f[Seats].TrySkip());

        f[Seats].TryStart();   // 9 gems left, the skip costs 12
        f.Frame();

        Assert.False(f[Seats].CanSkip.CurrentValue);
        Assert.False(f[Seats].TrySkip());
        // The refused skip takes no gems and leaves the delivery running.
        Assert.Equal((9d, true), (f.Gems, f[Seats].IsUpgrading.CurrentValue));
    }

    [Fact]
    public void Only_an_arrived_delivery_is_claimed()
    {
        using var f = new DeliveryFixture(gems: 100, points: 100, [(Seats, 0)]);
        Assert.False(f[Seats].TryClaim());
        f[Seats].TryStart();
        // One second short of the 60 s that level 1 takes.
        f.Advance(59);
        Assert.False(f[Seats].TryClaim());

        f.Advance(1);

        Assert.True(f[Seats].TryClaim());
        // The first claim uses the delivery up, so one delivery raises the level just once.
        Assert.False(f[Seats].TryClaim());
        Assert.Equal(1, f.Level(Seats));
    }

    [Fact]
    public void A_delivery_for_a_boost_that_reached_its_top_meanwhile_is_claimed_empty_and_done_with()
    {
        using var f = new DeliveryFixture(gems: 100, points: 100, [(Seats, 2)]);
        f[Seats].TryStart();
        f.Boosts[Seats].AddAmount(1);   // a reward takes the boost to its top
        // The delivery to level 3 takes 60 × 3 = 180 s.
        f.Advance(180);
        Assert.True(f[Seats].IsCompleted.CurrentValue);

        // The claim succeeds although there is no level left to give; otherwise the delivery would
        // wait for good and block the pop-up's queue. Its stored end goes back to
        // DateTime.MinValue, so a later start does not find it again.
        Assert.True(f[Seats].TryClaim());
        f.Frame();

        Assert.Equal(3, f.Level(Seats));
        Assert.Equal((false, false), (f[Seats].IsCompleted.CurrentValue, f[Seats].IsUpgrading.CurrentValue));
        Assert.Equal(DateTime.MinValue, f.Records.ComponentBoostUpgradeSavegames[0].DurationSavegame.EndsAt);
    }

    [Fact]
    public void A_delivery_that_ended_while_the_game_was_closed_is_complete_at_the_start_and_one_still_running_goes_on()
    {
        // Seats ended an hour before the fixture's clock begins, and Tables is halfway through its
        // 60 s. The fixture gets no gems and no points, so the claim below also shows that
        // claiming is free.
        var records = new ComponentBoostUpgradeCollectionSavegame
        {
            ComponentBoostUpgradeSavegames =
            [
                new() { ComponentBoostId = Seats, DurationSavegame = new DurationSavegame { StartsAt = Start.AddHours(-2), EndsAt = Start.AddHours(-1) } },
                new() { ComponentBoostId = ComponentBoostId.Tables, DurationSavegame = new DurationSavegame { StartsAt = Start.AddSeconds(-30), EndsAt = Start.AddSeconds(30) } },
            ],
        };
        using var f = new DeliveryFixture(gems: 0, points: 0, [(Seats, 0), (ComponentBoostId.Tables, 0)], records: records);
        var started = 0;
        f.Upgrades.OnAnyUpgradeStarted.Subscribe(_ => started++);
        f.Frame();

        Assert.Equal((false, true), (f[Seats].IsUpgrading.CurrentValue, f[Seats].IsCompleted.CurrentValue));
        Assert.Equal((true, 30d), (f[ComponentBoostId.Tables].IsUpgrading.CurrentValue, f[ComponentBoostId.Tables].TimeRemainingSeconds.CurrentValue));
        // A delivery resumed from its record is not a new order, so it is not announced as
        // started.
        Assert.Equal(0, started);
        Assert.True(f[Seats].TryClaim());
        Assert.Equal(1, f.Level(Seats));
    }

    [Fact]
    public void The_first_running_delivery_in_record_order_is_the_current_one_and_every_start_is_announced()
    {
        using var f = new DeliveryFixture(gems: 100, points: 100, [(ComponentBoostId.Tables, 1), (Seats, 0)]);
        var started = 0;
        f.Upgrades.OnAnyUpgradeStarted.Subscribe(_ => started++);

        // Seats starts first and is current until Tables starts, which stands earlier in the
        // records and takes its place. Both changes show without a frame.
        f[Seats].TryStart();
        Assert.Same(f[Seats], f.Upgrades.CurrentlyUpgrading.CurrentValue);
        f[ComponentBoostId.Tables].TryStart();

        Assert.Same(f[ComponentBoostId.Tables], f.Upgrades.CurrentlyUpgrading.CurrentValue);
        Assert.Equal(2, started);
        // 120 s see both through, Seats after 60 s and Tables after 120 s.
        f.Advance(120);
        Assert.Null(f.Upgrades.CurrentlyUpgrading.CurrentValue);
    }

    [Fact]
    public void The_timer_shows_the_delivery_that_ends_first_and_keeps_it_while_the_times_run_down()
    {
        using var f = new DeliveryFixture(gems: 100, points: 100, [(ComponentBoostId.Tables, 1), (Seats, 0)]);
        // Built before the orders, so it has to pick them up as they start.
        var timer = Aggregation(f);
        f[ComponentBoostId.Tables].TryStart();   // 120 s
        f[Seats].TryStart();                     // 60 s

        Assert.Equal((true, Seats, 60d), (timer.IsActive.CurrentValue, timer.ComponentBoostId.CurrentValue, timer.TimeRemainingSeconds.CurrentValue));
        f.Advance(20);
        Assert.Equal((Seats, 40d), (timer.ComponentBoostId.CurrentValue, timer.TimeRemainingSeconds.CurrentValue));

        // At 60 s Seats arrives and drops out, and the timer moves to Tables with 120 - 60 = 60 s
        // left. When that ends too, the timer turns inactive at 0 s but keeps the last id.
        f.Advance(40);
        Assert.Equal((ComponentBoostId.Tables, 60d), (timer.ComponentBoostId.CurrentValue, timer.TimeRemainingSeconds.CurrentValue));
        f.Advance(60);
        Assert.Equal((false, ComponentBoostId.Tables, 0d), (timer.IsActive.CurrentValue, timer.ComponentBoostId.CurrentValue, timer.TimeRemainingSeconds.CurrentValue));
    }

    [Fact]
    public void Of_two_deliveries_ending_together_the_timer_shows_the_earlier_record()
    {
        using var f = new DeliveryFixture(gems: 100, points: 100, [(ComponentBoostId.Tables, 0), (Seats, 0)]);
        var timer = Aggregation(f);
        // Both take 60 s from the same instant. Seats is ordered first, so the result can only
        // follow the records, not the order of starting.
        f[Seats].TryStart();
        f[ComponentBoostId.Tables].TryStart();

        Assert.Equal(ComponentBoostId.Tables, timer.ComponentBoostId.CurrentValue);
    }

    [Fact]
    public void A_category_opens_with_its_restaurant_and_stays_open()
    {
        using var f = new DeliveryFixture(gems: 100, points: 100, [(ComponentBoostId.KitchenOvens, 0)], unlockedRestaurants: [RestaurantId.Diner]);
        var unlock = f.FeatureUnlocks.OfType<IComponentBoostUnlockProvider>().ToDictionary(u => u.Category);
        Assert.True(unlock[ComponentBoostCategory.Furniture].IsUnlocked.CurrentValue);
        Assert.False(unlock[ComponentBoostCategory.BigElectronics].IsUnlocked.CurrentValue);
        Assert.False(f[ComponentBoostId.KitchenOvens].CanUpgrade.CurrentValue);

        // Locking the restaurant again must not close the category: once open, it is kept as
        // unlocked in its own record, which the last assertion reads.
        f.Restaurants[RestaurantId.Chinese].Unlocked.Value = true;
        f.Restaurants[RestaurantId.Chinese].Unlocked.Value = false;

        Assert.True(unlock[ComponentBoostCategory.BigElectronics].IsUnlocked.CurrentValue);
        Assert.True(f[ComponentBoostId.KitchenOvens].TryStart());
        Assert.False(unlock[ComponentBoostCategory.None].IsUnlocked.CurrentValue);
        Assert.Contains(f.UnlockRecords.FeatureUnlockSavegames, r => r is { SubType: (int)ComponentBoostCategory.BigElectronics, IsUnlocked: true });
    }

    /// <summary>
    /// Sets up the timer over the fixture's upgrades and hands it the fixture's disposer, so
    /// callers do not dispose it themselves.
    /// </summary>
    private static ComponentUpgradeTimerAggregationModel Aggregation(DeliveryFixture f)
    {
        var timer = new ComponentUpgradeTimerAggregationModel(f.Upgrades);
        timer.Inject(f.Disposer);
        timer.Initialize();
        return timer;
    }
}
