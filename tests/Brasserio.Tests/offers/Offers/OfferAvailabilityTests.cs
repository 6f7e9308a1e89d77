/*
 * Checks when weekly and timed offers are on sale and when they count as owned, and how the offer
 * tables are read. OfferKit supplies clock, network, purchases and held items, and the tests build
 * the strategies over them. Values that depend on time are read after the clock has moved and a
 * frame has run; purchases, network and unlock changes are expected to show at once.
 */
using Brasserio.Features.Durations;
using Brasserio.Features.FeatureUnlocks;
using Brasserio.Features.GameItems;
using Brasserio.Features.IapPackages;
using Brasserio.Features.Offers;
using Brasserio.Features.Offers.Data;
using Brasserio.Services.StaticData.Tables;
using Brasserio.Tests.Economy.RewardTooltips;
using R3;

namespace Brasserio.Tests.Offers.Offers;

public class OfferAvailabilityTests
{
    // Collectors: Monday 00:00 to Thursday 00:00, local time.
    private static IWeeklyScheduleData MondayToThursday() =>
        new WeeklyOffersScheduleImporter(new WeeklyOffersScheduleEntity
        {
            Params = [new() { IapId = 33, StartAtDayOfWeek = 1, StartAtSeconds = 0, EndAtDayOfWeek = 4, EndAtSeconds = 0 }],
        }).GetWeeklyScheduleData(IapId.WeeklyOffer_Collector_1);

    /// <summary>
    /// Takes its surroundings from the kit, so a change to the kit's network, purchases or held
    /// items after this call still reaches the strategy. Without an unlock argument the feature
    /// counts as unlocked.
    /// </summary>
    private static ScheduledAvailabilityStrategy Weekly(OfferKit kit, IIapPackage package, IFeatureUnlockProvider? unlock = null) =>
        new(package, unlock ?? new OfferKit.Unlock(), new WeeklyScheduleModel(MondayToThursday(), kit.Time, kit.Clock), kit.Network, kit.Held, kit.Purchases, kit.Time);

    /// <summary>
    /// Gems are spent and not kept, so a package with nothing else can be owned only through a
    /// purchase.
    /// </summary>
    private static readonly IRewardItem Gems = new RewardItem(GameItemType.Gems, 0, 100);

    // Hours after Monday 00:00; a purchase is at the given hour of this week, or none.
    [Theory]
    [InlineData(10, null, true, false)]
    [InlineData(80, null, false, false)]
    [InlineData(10, 2.0, true, true)]
    [InlineData(70, 2.0, true, true)]
    [InlineData(10 + 7 * 24, 2.0, true, false)]
    [InlineData(10, -5.0, true, false)]
    public void A_gems_only_weekly_offer_is_owned_only_through_a_purchase_in_the_running_window(double hoursAfterMonday, double? boughtAtHour,
        bool available, bool owned)
    {
        using var kit = new OfferKit(OfferKit.Monday.AddHours(hoursAfterMonday));
        // Hour 2 lies in this week's window, which ends at hour 72, while hour -5 is the Sunday
        // before it. Read at hour 178, a week later, the purchase from hour 2 belongs to an
        // earlier window and no longer counts.
        if (boughtAtHour is { } at) kit.Purchases.Add(IapId.WeeklyOffer_Collector_1, OfferKit.Monday.AddHours(at));
        var strategy = Weekly(kit, OfferKit.Package(IapId.WeeklyOffer_Collector_1, Gems));

        // Moves the clock by a second and runs a frame, so that the schedule has been worked out
        // before the values are read.
        kit.Seconds(1);

        Assert.Equal((available, owned), (strategy.IsAvailable.CurrentValue, strategy.IsOwned.CurrentValue));
    }

    [Fact]
    public void A_weekly_offer_bought_now_stays_owned_until_its_window_ends_and_sells_again_next_week()
    {
        using var kit = new OfferKit();
        var strategy = Weekly(kit, OfferKit.Package(IapId.WeeklyOffer_Collector_1, Gems));
        kit.Seconds(1);
        Assert.False(strategy.IsOwned.CurrentValue);

        kit.Purchases.Add(IapId.WeeklyOffer_Collector_1, kit.Time.UtcNow);
        // No frame runs in between: the purchase itself has to update ownership.
        Assert.True(strategy.IsOwned.CurrentValue);

        // From Monday 10:00:01 a full week leads to the same time in the next window, where the
        // old purchase is out of range.
        kit.Clock.AdvanceSeconds(7 * 24 * 3600);
        // Moving the clock directly runs no frame, unlike kit.Seconds, so it is run here.
        kit.Frame();
        Assert.Equal((true, false), (strategy.IsAvailable.CurrentValue, strategy.IsOwned.CurrentValue));
    }

    [Fact]
    public void A_weekly_offer_whose_lasting_contents_are_held_is_owned_without_a_purchase()
    {
        using var kit = new OfferKit();
        // NoAds is the part of the package that lasts; holding it makes the offer owned although
        // the gems cannot count and no purchase exists.
        kit.Held.Items.Add(new ToolTipFixture.FakeItem(GameItemType.NoAds, 0, 1));
        var strategy = Weekly(kit, OfferKit.Package(IapId.WeeklyOffer_Collector_1, Gems, new RewardItem(GameItemType.NoAds, 0, 1)));
        kit.Seconds(1);

        Assert.True(strategy.IsOwned.CurrentValue);
    }

    [Fact]
    public void Offline_or_locked_every_offer_kind_is_unavailable_and_comes_back_with_the_connection()
    {
        using var kit = new OfferKit();
        // One unlock serves both strategies, so a single change below must close both.
        var unlock = new OfferKit.Unlock();
        var weekly = Weekly(kit, OfferKit.Package(IapId.WeeklyOffer_Collector_1, Gems), unlock);
        var timer = kit.Timer();
        timer.StartNowUtc(3600);
        var timed = new TimedAvailabilityStrategy(OfferKit.Record(IapId.Sweet_Deal_1), unlock, timer, kit.Network);
        kit.Seconds(1);
        Assert.Equal((true, true), (weekly.IsAvailable.CurrentValue, timed.IsAvailable.CurrentValue));

        // Both offers have to react to the lost connection without a frame or a clock step.
        kit.Network.Connected.Value = false;
        Assert.Equal((false, false), (weekly.IsAvailable.CurrentValue, timed.IsAvailable.CurrentValue));

        // The connection returns before the lock is set, so only the lock can explain the second
        // pair of false values.
        kit.Network.Connected.Value = true;
        unlock.Value.Value = false;
        Assert.Equal((false, false), (weekly.IsAvailable.CurrentValue, timed.IsAvailable.CurrentValue));
    }

    [Fact]
    public void A_timed_offer_is_on_sale_while_its_timer_runs_and_once_bought_stays_owned()
    {
        using var kit = new OfferKit();
        var record = OfferKit.Record(IapId.ProgressionOffer_1);
        var timer = kit.Timer();
        var strategy = new TimedAvailabilityStrategy(record, new OfferKit.Unlock(), timer, kit.Network);
        // A timer that was never started means the offer is not on sale.
        Assert.False(strategy.IsAvailable.CurrentValue);

        timer.StartNowUtc(100);
        Assert.Equal(100, strategy.TimeRemainingSeconds.CurrentValue);
        Assert.True(strategy.IsAvailable.CurrentValue);

        // Ownership is set on the package's record, and the 100 seconds then run out: the sale
        // ends with the timer, but the offer stays owned.
        record.IsOwned.Value = true;
        kit.Seconds(100);
        Assert.Equal((false, true), (strategy.IsAvailable.CurrentValue, strategy.IsOwned.CurrentValue));
    }

    [Fact]
    public void The_readers_answer_from_their_rows_and_the_sweet_deals_from_their_fixed_list()
    {
        // A table without rows separates the two questions: the sweet deals are still recognised,
        // while IsTimedOffer finds no row for the same id.
        var empty = new TimedOffersImporter(new TimedOffersEntity { Params = [] });
        Assert.Equal([true, true, true, false], new[] { IapId.Sweet_Deal_1, IapId.Sweet_Deal_2, IapId.Sweet_Deal_3, IapId.ProgressionOffer_1 }
            .Select(empty.IsSweetDealOffer));
        Assert.False(empty.IsTimedOffer(IapId.Sweet_Deal_1));
        Assert.Empty(empty.IapIds);

        // Days follow .NET's DayOfWeek, 0 for Sunday to 6 for Saturday, and times are seconds
        // after midnight, so 3600 reads as one hour.
        var weekly = new WeeklyOffersScheduleImporter(new WeeklyOffersScheduleEntity
        {
            Params = [new() { IapId = 36, StartAtDayOfWeek = 0, StartAtSeconds = 3600, EndAtDayOfWeek = 6, EndAtSeconds = 86399 }],
        }).GetWeeklyScheduleData(IapId.WeeklyOffer_Investor_1);
        Assert.Equal((DayOfWeek.Sunday, TimeSpan.FromHours(1), DayOfWeek.Saturday), (weekly.StartAtDayOfWeek, weekly.StartAtTime, weekly.EndAtDayOfWeek));

        var festival = new EventFestivalOffersImporter(new EventFestivalOffersEntity { Params = [new() { IapId = 57, MaxAmount = 2 }, new() { IapId = 56, MaxAmount = 3 }] });
        // The ids come back in row order, 57 before 56, and not sorted by number.
        Assert.Equal([IapId.EventFestival_GemPack_2, IapId.EventFestival_GemPack_1], festival.GetIapIds());
        Assert.Equal(2, festival.GetMaxAmount(IapId.EventFestival_GemPack_2));

        // Two rows with the same id make the constructor throw, so a duplicate shows up on loading
        // and not at a later lookup.
        Assert.ThrowsAny<ArgumentException>(() => new ProgressionOffersImporter(new ProgressionOffersEntity
        {
            Params = [new() { IapId = 51 }, new() { IapId = 51 }],
        }));
    }
}
