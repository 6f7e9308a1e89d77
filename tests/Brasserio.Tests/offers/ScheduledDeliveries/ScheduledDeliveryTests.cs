/*
 * Checks the seven-day gem delivery from its purchase to its last day, with fakes for the panels,
 * the frames and the time. A delivery item goes into the feedback fake, whose pre-processor is the
 * consumption model, and that pays gems into the grants fake. The processor presents one missed
 * delivery at a time: closing its panel pays it, and dismissing the reward lets the next one come.
 * Two clocks run apart: the economy's clock gives the calendar day, the virtual one drives the
 * poll. A test sets up the paid deliveries with Running first and then starts the processor.
 */
using Brasserio.Engine;
using Brasserio.Features.GameItems;
using Brasserio.Features.GameItems.Data;
using Brasserio.Features.Idle;
using Brasserio.Features.IapPackages;
using Brasserio.Features.IapPackages.Data;
using Brasserio.Features.IapPackages.Persistence;
using Brasserio.Tests.Shop.IapPackages;
using Brasserio.Features.IgpPackages;
using Brasserio.Features.RewardFeedback;
using Brasserio.Features.ScheduledDeliveries;
using Brasserio.Tests.Economy;
using Brasserio.Tests.Support;
using Brasserio.Packages.Disposers;
using R3;

namespace Brasserio.Tests.Offers.ScheduledDeliveries;

/// <summary>The seven-day gem delivery: 50 gems a calendar day, the first paid with the purchase.</summary>
public sealed class ScheduledDeliveryTests : IDisposable
{
    /// <summary>
    /// The current time of the tests, equal to the start of the virtual clock. Claim times are
    /// offsets from it, and midday leaves room for a claim earlier on the same day.
    /// </summary>
    private static readonly DateTime Noon = new(2026, 3, 18, 12, 0, 0);

    private readonly EconomyFixture _economy = new(
        items: [EconomyFixture.Record(100, GameItemType.ScheduledDelivery, 0)], table: [new GameItem(100, GameItemType.ScheduledDelivery, 0, true, true)]);
    private readonly Grants _grants = new();
    private readonly RecordingLogger _logger = new();
    private readonly FakePanelStack _panels = new();
    private readonly FakeFrameProvider _frames = new();
    /// <summary>
    /// Drives the processor's poll. Advancing it leaves the economy's clock at its set time, so
    /// seconds of polling do not bring a new calendar day.
    /// </summary>
    private readonly VirtualTimeProvider _clock = new(new DateTimeOffset(2026, 3, 18, 12, 0, 0, TimeSpan.Zero));
    private readonly ScheduledDeliveryCollectionModel _deliveries;
    private readonly ScheduledDeliveryConsumptionModel _consumption;
    private readonly Feedback _feedback;
    /// <summary>
    /// The numbers of the deliveries presented, in order. The event comes before the payment, so
    /// the number is the count paid plus one: with one paid, 2 is added.
    /// </summary>
    private readonly List<int> _presented = new();
    private ScheduledDeliveryProcessorModel? _processor;

    public ScheduledDeliveryTests()
    {
        _economy.Clock.Now = Noon;
        _deliveries = new ScheduledDeliveryCollectionModel(_economy.Items);
        _consumption = new ScheduledDeliveryConsumptionModel(_deliveries, _grants, _economy.Bus, _economy.PayloadFactory, _logger);
        // The consumption model is the sole pre-processor here, so handing an item to the feedback
        // is what leads to a payment. That fixes the order of construction: collection,
        // consumption, feedback.
        _feedback = new Feedback(new FeedbackPackagePreProcessor([_consumption], _logger));
    }

    public void Dispose() => _economy.Dispose();

    private IScheduledDeliveryGameItemModifier Delivery => _deliveries[ScheduledDeliveryType.SevenDayGemOffer];
    private double Gems => _grants.Gems;
    private static RewardItem DeliveryItem => new(GameItemType.ScheduledDelivery, 0, 1);

    /// <summary>
    /// Call it once in a test, after Running: the processor lives until the economy's disposer ends
    /// it, so a second one would listen to the same panels and clock beside the first.
    /// </summary>
    private ScheduledDeliveryProcessorModel Processor()
    {
        _processor = new ScheduledDeliveryProcessorModel(_deliveries, _consumption, _feedback, _panels, _economy.Clock, _clock, _frames);
        _processor.Inject(_economy.Disposer);
        // Subscribed before Initialize, so a delivery presented while the processor starts would
        // be recorded too.
        _processor.OnScheduledDeliveryReceived.Subscribe(d => _presented.Add(d.CurrentDelivery.CurrentValue + 1)).AddTo(_economy.Disposer);
        _processor.Initialize();
        return _processor;
    }

    /// <summary>The delivery bought at <paramref name="boughtAt"/> with <paramref name="claimed"/> deliveries paid, the last at that time.</summary>
    private void Running(int claimed, DateTime boughtAt)
    {
        Delivery.AddAmount(1);
        var record = _economy.DeliveryRecords.Savegame.ScheduledDeliverySavegames[0];
        _economy.Clock.Now = boughtAt;
        _feedback.OnRewardItem(DeliveryItem);
        for (var i = 1; i < claimed; i++)
        {
            // Release has to come before each further Consume on the same day; without it a
            // delivery handed in again pays nothing, as a test below shows.
            _consumption.Release(ScheduledDeliveryType.SevenDayGemOffer);
            _consumption.Consume(DeliveryItem);
        }
        // Checks the setup against the savegame record, so a failed claim shows up here and not as
        // a puzzling number later in the test.
        Assert.Equal(claimed, record.LastDeliveryClaimed);
        _economy.Clock.Now = Noon;
    }

    /// <summary>
    /// Reports the close, then steps the frame provider that the processor was given, so work put
    /// off to the next frame is done before the asserts.
    /// </summary>
    private void ClosePanel()
    {
        _panels.Closed.OnNext(typeof(ScheduledDeliveryPanelView));
        _frames.Advance();
    }

    [Fact]
    public void Buying_pays_the_first_delivery_at_once_and_starts_the_schedule()
    {
        Delivery.AddAmount(1);

        _feedback.OnRewardItem(DeliveryItem);

        Assert.Equal(50, Gems);
        Assert.Equal((1, Noon), (Delivery.CurrentDelivery.CurrentValue, Delivery.LastClaimedAt.CurrentValue));
        Assert.True(Delivery.HasAny.CurrentValue);
    }

    /// <summary>
    /// Columns are the reason, the last claim, the deliveries claimed and the days missed. Calendar
    /// dates count, not hours: 23:59 yesterday is barely twelve hours before Noon and midnight
    /// yesterday is 36, yet both give 1. Five days away with five of seven claimed is capped at 7 -
    /// 5 = 2, and a claim dated in the future gives 0 instead of a negative number.
    /// </summary>
    public static TheoryData<string, DateTime, int, int> Missed => new()
    {
        { "claimed this morning", Noon.Date.AddHours(1), 1, 0 },
        { "late yesterday", Noon.Date.AddMinutes(-1), 1, 1 },
        { "at midnight yesterday", Noon.Date.AddDays(-1), 1, 1 },
        { "three days ago", Noon.AddDays(-3), 1, 3 },
        { "two left, five days away", Noon.AddDays(-5), 5, 2 },
        { "a clock set back", Noon.AddDays(2), 1, 0 },
    };

    [Theory]
    [MemberData(nameof(Missed))]
    public void The_days_missed_count_calendar_days_and_never_more_than_the_deliveries_left(string because, DateTime lastClaim, int claimed, int missed)
    {
        Running(claimed, lastClaim);

        Assert.True(missed == Delivery.GetDaysMissedSinceLastClaim(Noon), because);
    }

    [Fact]
    public void The_next_calendar_day_presents_delivery_2_of_7_and_closing_its_panel_pays_it()
    {
        Running(1, Noon.AddDays(-1));
        Processor().ProcessScheduledDeliveries();

        // Delivery 2 is presented but still unpaid at this point; the close that follows brings
        // the gems from 50 to 100.
        Assert.Equal([2], _presented);
        ClosePanel();

        Assert.Equal(100, Gems);
        Assert.Equal(2, Delivery.CurrentDelivery.CurrentValue);
    }

    [Fact]
    public void Three_days_away_present_three_panels_each_after_the_previous_reward_was_shown()
    {
        Running(1, Noon.AddDays(-3));
        Processor().ProcessScheduledDeliveries();

        for (var day = 2; day <= 4; day++)
        {
            Assert.Equal(day, _presented[^1]);
            ClosePanel();
            // Closing the panel pays the day but presents nothing further: after day 2 the list
            // still holds one entry. Day 3 is added by DismissAll, when the feedback queue reports
            // itself empty.
            Assert.Equal(day - 1, _presented.Count);
            _feedback.DismissAll();
        }

        Assert.Equal([2, 3, 4], _presented);
        Assert.Equal(4 * 50, Gems);
    }

    [Fact]
    public void Two_left_and_five_days_away_queue_exactly_two_and_the_seventh_ends_the_offer()
    {
        Running(5, Noon.AddDays(-5));
        Processor().ProcessScheduledDeliveries();

        ClosePanel();
        _feedback.DismissAll();
        ClosePanel();
        _feedback.DismissAll();
        // Asks once more after the seventh delivery, to show that an ended offer presents no
        // eighth.
        _processor!.ProcessScheduledDeliveries();

        Assert.Equal([6, 7], _presented);
        Assert.Equal(7, Delivery.CurrentDelivery.CurrentValue);
        Assert.False(Delivery.HasAny.CurrentValue);
        Assert.Equal(7 * 50, Gems);
    }

    [Fact]
    public void The_idle_cash_and_the_poll_together_queue_each_delivery_once()
    {
        Running(1, Noon.AddDays(-2));
        Processor();

        // Two deliveries are due, 2 and 3. The repeated popup and the poll come while delivery 2
        // waits for its panel to close, and must not add it again.
        _panels.Opened.OnNext(typeof(IdleCashPopupView));
        _panels.Opened.OnNext(typeof(IdleCashPopupView));
        _clock.AdvanceSeconds(20);
        ClosePanel();
        // The same signals now come while the reward of delivery 2 is on screen; delivery 3 may
        // still appear just once in the list.
        _clock.AdvanceSeconds(20);
        _panels.Opened.OnNext(typeof(IdleCashPopupView));
        _feedback.DismissAll();
        ClosePanel();
        _feedback.DismissAll();
        _clock.AdvanceSeconds(40);
        _panels.Opened.OnNext(typeof(IdleCashPopupView));

        Assert.Equal([2, 3], _presented);
        Assert.Equal(3 * 50, Gems);
    }

    [Fact]
    public void The_first_poll_comes_20_seconds_after_the_start()
    {
        Running(1, Noon.AddDays(-1));
        Processor();

        // Stops a tenth of a second short of the poll, so the next advance lands on 20 seconds
        // exactly.
        _clock.AdvanceSeconds(19.9);
        Assert.Empty(_presented);
        _clock.AdvanceSeconds(0.1);

        Assert.Equal([2], _presented);
    }

    [Fact]
    public void A_delivery_handed_in_again_pays_no_day_before_its_time()
    {
        Running(2, Noon);

        // Handed in without a Release, on the day of the last claim. The gems stay at 100 and no
        // error is logged, so the repeat counts as an ordinary case.
        _feedback.OnRewardItem(DeliveryItem);

        Assert.Equal(2 * 50, Gems);
        Assert.Equal(2, Delivery.CurrentDelivery.CurrentValue);
        Assert.Empty(_logger.Errors);
    }

    [Fact]
    public void A_delivery_given_again_after_its_last_day_pays_nothing_and_is_taken_away()
    {
        Running(7, Noon.AddDays(-1));
        // All seven are paid by now, 350 gems, so the added item has no day left to pay; handing
        // it in must still remove it.
        Delivery.AddAmount(1);

        _feedback.OnRewardItem(DeliveryItem);

        Assert.Equal(7 * 50, Gems);
        Assert.False(Delivery.HasAny.CurrentValue);
    }

    [Fact]
    public void The_payment_is_reported_as_gems_received_from_the_delivery()
    {
        Delivery.AddAmount(1);

        _feedback.OnRewardItem(DeliveryItem);

        var payload = Assert.Single(_economy.Published);
        Assert.Equal(("ScheduledDelivery", 50.0), (payload.Source, payload.Received.Single().Amount));
    }

    [Fact]
    public void The_offer_is_on_sale_online_and_unlocked_until_its_last_delivery_then_never_again()
    {
        var network = new PackageRig.Online();
        var unlock = new ReactiveProperty<bool>(true);
        var package = new IapPackage(IapId.ScheduledDelivery_7_Days, ProductType.NonConsumable, [new RewardItem(GameItemType.Gems, 0, 100), DeliveryItem],
            false, false, false, new IapProductData(48, "ScheduledDelivery_7_Days", ProductType.NonConsumable, "delivery"));
        var strategy = new ScheduledDeliveryAvailabilityStrategy(package, new IapPackagePersistence(new IapPackageSavegame { IapId = package.Id }),
            new Unlock(unlock), network, _deliveries);
        strategy.Inject(_economy.Disposer);

        network.Connected.Value = true;
        Assert.True(strategy.IsAvailable.CurrentValue);
        network.Connected.Value = false;
        Assert.False(strategy.IsAvailable.CurrentValue);
        network.Connected.Value = true;
        unlock.Value = false;
        Assert.False(strategy.IsAvailable.CurrentValue);
        unlock.Value = true;

        // Connection and unlock are both true again here, so the change to unavailable can come
        // from nothing but the seventh delivery. The strategy built above has to notice it without
        // being made anew.
        Running(7, Noon.AddDays(-1));
        Assert.False(strategy.IsAvailable.CurrentValue);
    }

    private sealed class Unlock(ReactiveProperty<bool> unlocked) : Brasserio.Features.FeatureUnlocks.IFeatureUnlockProvider
    {
        public ReadOnlyReactiveProperty<bool> IsUnlocked => unlocked;
    }

    private sealed class Grants : IGameItemProcessorFacade
    {
        public double Gems { get; private set; }
        /// <summary>
        /// Throws on anything but gems, so a test fails at once if the delivery item itself is
        /// passed on to be granted.
        /// </summary>
        public void Process(IRewardItem item) => Gems += item.GameItemType == GameItemType.Gems ? item.Amount : throw new InvalidOperationException(item.ToString());
        public void Process(IEnumerable<IRewardItem> items)
        {
            foreach (var item in items) Process(item);
        }
    }

    /// <summary>Opens what it is handed as the real queue would and keeps it on screen until the test dismisses it.</summary>
    private sealed class Feedback(IFeedbackPackagePreProcessor opener) : IFullscreenFeedbackStrategy
    {
        private readonly Subject<Unit> _emptied = new();
        public List<IRewardItem[]> Shown { get; } = new();
        public Observable<FeedbackItemEvent> OnFeedbackItemEvent => Observable.Never<FeedbackItemEvent>();
        public Observable<Unit> OnFeedbackQueueEmpty => _emptied;
        /// <summary>
        /// Stays true even after a reward was shown; the end of a reward is told by the event that
        /// DismissAll raises.
        /// </summary>
        public bool IsQueueEmpty => true;
        /// <summary>
        /// The pre-processor runs inside this call, so the gems are paid by the time it returns and
        /// a test can assert straight away.
        /// </summary>
        public void OnRewardItem(IRewardItem rewardItem) => Shown.Add(opener.PreProcessRewardItems([rewardItem]));
        public void OnRewardItems(IEnumerable<IRewardItem> rewardItems) => Shown.Add(opener.PreProcessRewardItems(rewardItems.ToArray()));
        public void OnPurchaseComplete(IIapPackage package) => Shown.Add(opener.PreProcessRewardItems(package.RewardItems));
        public void OnPurchaseComplete(IIgpPackage package) => Shown.Add(opener.PreProcessRewardItems(package.RewardItems));
        public void DismissAll() => _emptied.OnNext(Unit.Default);
    }
}
