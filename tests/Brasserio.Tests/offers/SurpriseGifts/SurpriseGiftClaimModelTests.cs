/*
 * Tests how a completed purchase arms a surprise gift, when the gift panel is asked for, and what
 * a claim grants and records. Model builds the claim model over hand-written doubles that the test
 * class keeps as fields, so a test prepares the record, history or store and reads the results
 * from the same objects. Buy then delivers a purchase and runs one frame, FeedbackOver ends the
 * feedback that holds the gift back, and TryClaimRewards pays it out. The savegame record must be
 * filled before Model is called, because initialization already acts on it.
 */
using Brasserio.Features.CardsFeedback;
using Brasserio.Features.GameItems;
using Brasserio.Features.GameItems.Data;
using Brasserio.Features.IapPackages;
using Brasserio.Features.IapPackages.Data;
using Brasserio.Features.RewardFeedback;
using Brasserio.Features.Statistics;
using Brasserio.Features.Statistics.Persistence;
using Brasserio.Features.SurpriseGifts;
using Brasserio.Features.SurpriseGifts.Data;
using Brasserio.Features.SurpriseGifts.Persistence;
using Brasserio.Features.Transactions;
using Brasserio.Services.IapClient;
using Brasserio.Services.StaticData.Tables;
using Brasserio.Services.StorePlugin;
using Brasserio.Tests.Economy;
using Brasserio.Tests.Income.Milestones;
using Brasserio.Tests.Support;
using R3;

namespace Brasserio.Tests.Offers.SurpriseGifts;

public sealed class SurpriseGiftClaimModelTests : IDisposable
{
    /// <summary>
    /// The item table knows a single item, id 1, and the reward rows below refer to that id.
    /// </summary>
    private readonly EconomyFixture _economy = new(items: [], table: [new GameItem(1, GameItemType.Gems, 0, true, true)]);
    private readonly SurpriseGiftSavegame _record = new();
    private readonly MilestoneFixture.Feedback _feedback = new();
    private readonly MilestoneFixture.Processor _processor = new();
    /// <summary>
    /// Keeps the two kinds of request apart by name and in order: \"open\" asks for the panel now,
    /// \"queue\" leaves it to the panel queue.
    /// </summary>
    private readonly List<string> _giftAsks = new();
    private readonly FakePanelStack _panels = new();
    private readonly FakeFrameProvider _frames = new();
    private readonly Store _store = new();
    private readonly History _history = new();
    private readonly GiftAnalytics _analytics = new();
    private readonly RecordingLogger _logger = new();
    private SurpriseGiftClaimModel? _model;

    public void Dispose() => _economy.Dispose();

    // Step n gives 10 × (n + 1) gems.
    private SurpriseGiftClaimModel Model(bool enabled = true)
    {
        // Five rows make steps 0 to 4, so step 4 is the last one and the place where the cycle
        // wraps.
        var data = new SurpriseGiftRewardsImporter(new SurpriseGiftRewardsEntity
        {
            Params = Enumerable.Range(0, 5).Select(step => new SurpriseGiftRewardsEntity.Param { Step = step, GameItemId = 1, Amount = 10 * (step + 1) }).ToArray(),
        }, _economy.Data);
        // The store double is passed three times because it plays the purchase service, the
        // catalogue and the list of untracked products.
        _model = new SurpriseGiftClaimModel(new SurpriseGiftPersistence(_record), data, _feedback, new Lazy<IGameItemProcessorFacade>(_processor), _analytics,
            _store, _store, _store, _history, _panels, _frames, _logger);
        _model.Inject(_economy.Disposer);
        // Subscribed before Initialize, so that no request raised during or after the start is
        // missed.
        _model.OnOpenAsked.Subscribe(_ => _giftAsks.Add("open"));
        _model.OnQueueAsked.Subscribe(_ => _giftAsks.Add("queue"));
        // The switch is set before Initialize, so the model starts up already knowing whether the
        // feature is on.
        _model.SetIsEnabled(enabled);
        _model.Initialize();
        return _model;
    }

    private void Buy(IapId id, bool withFeedbackShowing = false)
    {
        // The feedback panel has to count as open before the purchase completes; otherwise the
        // frame below would find nothing to wait for and ask for the gift at once.
        if (withFeedbackShowing) _panels.OpenTypes.Add(typeof(FullscreenFeedbackView));
        _store.Completed.OnNext(new Delivered("store." + id));
        // The model looks for open feedback a frame after the purchase, so without this step no
        // test would see the gift requested.
        _frames.Advance();
    }

    private void FeedbackOver(Type panel)
    {
        // The panel leaves the stack first, so that a model reacting to the dismissal no longer
        // finds it open.
        _panels.OpenTypes.Remove(panel);
        _feedback.DismissAll();
    }

    /// <summary>
    /// Counts both kinds of request, so a test that cares which one came reads the list itself.
    /// </summary>
    private int GiftPanelsOpened => _giftAsks.Count;

    [Fact]
    public void With_the_feature_off_a_purchase_arms_nothing_and_shows_nothing()
    {
        var model = Model(enabled: false);

        Buy(IapId.GemPack_1);
        // Further frames give a delayed request time to appear, so the empty list is not just a
        // matter of looking too early.
        _frames.Advance(20);

        Assert.False(model.IsClaimable.CurrentValue);
        Assert.False(_record.IsClaimable);
        Assert.Empty(_giftAsks);
    }

    [Fact]
    public void The_gift_comes_once_the_purchases_feedback_is_over()
    {
        var model = Model();

        Buy(IapId.GemPack_1, withFeedbackShowing: true);
        // The gift is recorded as claimable at once and only its panel waits. A player who leaves
        // during the feedback therefore keeps the gift.
        Assert.True(_record.IsClaimable);
        Assert.Equal(0, GiftPanelsOpened);

        FeedbackOver(typeof(FullscreenFeedbackView));
        Assert.Equal(1, GiftPanelsOpened);
    }

    [Theory]
    [InlineData(typeof(FullscreenCardsFeedbackView))]
    [InlineData(typeof(Brasserio.Features.ManagersFeedback.ManagersFeedbackPanelView))]
    public void A_purchase_shown_only_by_cards_or_managers_brings_the_gift_after_them(Type panel)
    {
        Model();
        // The panel is opened here and not through Buy, whose flag stands for the general feedback
        // view only.
        _panels.OpenTypes.Add(panel);

        Buy(IapId.ComboPack_1);
        Assert.Equal(0, GiftPanelsOpened);

        FeedbackOver(panel);
        Assert.Equal(1, GiftPanelsOpened);
    }

    [Fact]
    public void A_purchase_with_no_feedback_of_its_own_brings_the_gift_at_once()
    {
        Model();

        // No feedback type is on the panel stack, so the one frame that Buy advances is enough.
        Buy(IapId.Event_Season_Pass);

        Assert.Equal(1, GiftPanelsOpened);
    }

    [Theory]
    [InlineData(IapId.Pre_Registration_Reward)]
    [InlineData(IapId.NoAds_Alt_1)]
    public void A_pre_registration_reward_or_an_untracked_product_arms_nothing(IapId id)
    {
        var model = Model();
        _store.Untracked.Add(id);

        Buy(id);

        Assert.False(model.IsClaimable.CurrentValue);
    }

    [Fact]
    public void Two_purchases_before_the_claim_give_one_gift_of_the_current_step_named_after_the_last_purchase()
    {
        // Step 2 is worth 10 × 3 = 30 gems. Two purchases arm the same flag, so the first claim
        // pays 30 once and the second is refused.
        _record.CurrentStep = 2;
        var model = Model();

        Buy(IapId.GemPack_1);
        Buy(IapId.GemPack_2);
        Assert.True(model.TryClaimRewards());
        Assert.False(model.TryClaimRewards());

        Assert.Equal([30.0], _processor.Items.Select(i => i.Amount));
        // The event carries step 2, the step that was paid, while the record has already moved to
        // 3.
        Assert.Equal([(2, IapId.GemPack_2)], _analytics.Sent);
        Assert.Equal((3, false), (_record.CurrentStep, _record.IsClaimable));
    }

    [Fact]
    public void A_claim_at_the_last_step_grants_its_gift_and_starts_the_cycle_again()
    {
        // Step 4 pays 10 × 5 = 50 gems, and the next step wraps to 0 instead of running past the
        // table.
        _record.CurrentStep = 4;
        var model = Model();
        Buy(IapId.GemPack_1);

        Assert.True(model.TryClaimRewards());

        Assert.Equal([50.0], _processor.Items.Select(i => i.Amount));
        Assert.Equal(0, _record.CurrentStep);
    }

    [Fact]
    public void The_gift_boxes_wait_ends_once_the_gift_was_shown()
    {
        var model = Model();
        Buy(IapId.GemPack_1);
        var completed = 0;
        using var _ = model.OnFeedbackComplete.Subscribe(_ => completed++);

        model.TryClaimRewards();
        // A successful claim does not end the wait by itself; the signal comes when the reward
        // feedback is dismissed.
        Assert.Equal(0, completed);
        _feedback.DismissAll();

        Assert.Equal(1, completed);
    }

    [Theory]
    [InlineData(false, true, "Player got Surprise Gift while AB test is not enabled")]
    [InlineData(true, false, "Player got Surprise Gift while gift was not Claimable")]
    public void A_refused_claim_is_logged_grants_nothing_and_lets_the_box_close(bool enabled, bool armed, string error)
    {
        // Set before Model so that the first row has a stored gift with the feature off, and the
        // second has the feature on with no gift.
        _record.IsClaimable = armed;
        var model = Model(enabled);
        var completed = 0;
        using var _ = model.OnFeedbackComplete.Subscribe(_ => completed++);

        Assert.False(model.TryClaimRewards());

        Assert.Equal([error], _logger.Errors);
        Assert.Empty(_processor.Items);
        // A refused claim shows no feedback that could be dismissed, so the completion signal must
        // come from the claim itself, or the box would wait for ever.
        Assert.Equal(1, completed);
        Assert.Equal(0, _record.CurrentStep);
    }

    [Fact]
    public void A_gift_armed_before_the_game_was_left_is_queued_15_frames_after_the_start()
    {
        _record.IsClaimable = true;
        Model();

        // One frame short of the delay nothing may be asked; the very next frame brings the
        // request, and it goes to the queue instead of opening directly.
        _frames.Advance(SurpriseGiftClaimModel.StartDelayFrames - 1);
        Assert.Empty(_giftAsks);
        _frames.Advance();

        Assert.Equal(["queue"], _giftAsks);
    }

    [Fact]
    public void After_a_restart_the_analytics_name_the_last_recorded_purchase()
    {
        _record.IsClaimable = true;
        // No purchase completes in this session, so the model has no product of its own to name
        // and must fall back on the history.
        _history.Entries.Add(new PurchasePersistence(new PurchaseSavegame { IapId = IapId.ComboPack_2 }));
        var model = Model();

        model.TryClaimRewards();

        Assert.Equal([(0, IapId.ComboPack_2)], _analytics.Sent);
    }

    /// <summary>
    /// A finished purchase with only the fields the model needs. The store id in Definition leads
    /// back to the product; Product and Metadata are null, so a model that began to read them would
    /// fail here.
    /// </summary>
    private sealed class Delivered(string storeId) : IProductWrapper
    {
        public StoreProduct Product => null!;
        public string TransactionId => "t-" + storeId;
        public ProductDefinition Definition { get; } = new(storeId, storeId, ProductType.Consumable, true);
        public ProductMetadata Metadata => null!;
        public string Receipt => "";
    }

    /// <summary>
    /// Plays the store for the model: tests push finished purchases into Completed and mark
    /// products in Untracked. The purchase methods do nothing, since the tests start at the point
    /// where a purchase is already complete.
    /// </summary>
    private sealed class Store : IIapService, IIapProductCatalogue, IUntrackedIapProvider
    {
        public Subject<IProductWrapper> Completed { get; } = new();
        public HashSet<IapId> Untracked { get; } = new();
        public ReadOnlyReactiveProperty<bool> IsInitialized { get; } = new ReactiveProperty<bool>(true);
        public ReadOnlyReactiveProperty<bool> IsPurchaseInProgress { get; } = new ReactiveProperty<bool>(false);
        public Observable<PendingPurchase> OnPurchasePending => Observable.Never<PendingPurchase>();
        public Observable<IProductWrapper> OnPurchaseCompleted => Completed;
        public void Purchase(IapId iapId) { }
        public void Confirm(PendingPurchase pending) { }
        public void Finish(PendingPurchase refused) { }
        public void Restore() { }
        public IReadOnlyList<IapProductData> GetCatalogue() => [];
        public IapProductData GetIapProductData(IapId id) => new((int)id, id.ToString(), ProductType.Consumable, "store." + id);
        /// <summary>
        /// Reverses the id made above: \"store.GemPack_1\" loses its prefix and parses to
        /// IapId.GemPack_1. A name that is no IapId gives null, while a string shorter than the
        /// prefix throws.
        /// </summary>
        public IapProductData? GetIapProductData(string storeId) =>
            Enum.TryParse<IapId>(storeId["store.".Length..], out var id) ? GetIapProductData(id) : null;
        public bool IsIapUntracked(IapId id) => Untracked.Contains(id);
        /// <summary>
        /// An id that is not in the catalogue counts as tracked, because the null result makes the
        /// pattern fail.
        /// </summary>
        public bool IsIapUntracked(string storeId) => GetIapProductData(storeId) is { } data && Untracked.Contains((IapId)data.IapId);
    }

    /// <summary>
    /// Only PurchaseHistory follows what a test adds. The other members stay at fixed empty values,
    /// so a model that read the last purchase from them would not see Entries.
    /// </summary>
    private sealed class History : IIapStatisticsProvider
    {
        public List<IPurchasePersistence> Entries { get; } = new();
        public IReadOnlyList<IPurchasePersistence> PurchaseHistory => Entries;
        public ReadOnlyReactiveProperty<int> TotalPurchaseCount { get; } = new ReactiveProperty<int>(0);
        public ReadOnlyReactiveProperty<IapId> LastPurchasedProduct { get; } = new ReactiveProperty<IapId>(0);
        public ReadOnlyReactiveProperty<DateTime> LastPurchasedAtUtc { get; } = new ReactiveProperty<DateTime>(DateTime.MinValue);
        public ReadOnlyReactiveProperty<decimal> LastPurchasePrice { get; } = new ReactiveProperty<decimal>(0);
        public IReadOnlyList<IPurchasePersistence> GetHistoryItems(IapId iapId) => [];
        public IReadOnlyList<IPurchasePersistence> GetHistoryItems(IReadOnlySet<IapId> iapIds) => [];
        public bool TryGetLatestHistoryItem(IapId iapId, out IPurchasePersistence? entry)
        {
            entry = null;
            return false;
        }
    }

    /// <summary>
    /// Records the step and product of gift events. The other senders return false and record
    /// nothing, so an event sent through the wrong method leaves Sent empty.
    /// </summary>
    private sealed class GiftAnalytics : IGemAnalyticsModifier
    {
        public List<(int Step, IapId Purchase)> Sent { get; } = new();
        public bool TrySendSurpriseGiftReceivedEvent(IRewardItem[] rewardItems, int currentStep, IapId purchasedIap)
        {
            Sent.Add((currentStep, purchasedIap));
            return true;
        }

        public bool TrySendIapGemsReceivedEvent(IRewardItem[] rewardItems, IIapPackageProvider package) => false;
        public bool TrySendGemsReceivedEvent(IRewardItem[] rewardItems, EconomyTransactionSource source) => false;
        public bool TrySendClaimMissionEvent(IRewardItem[] rewardItems, int missionId) => false;
        public bool TrySendClaimMilestoneEvent(IRewardItem[] rewardItems, double milestoneFactor) => false;
        public bool TrySendClaimEventMilestoneEvent(IRewardItem rewardItem, int milestoneId) => false;
        public bool TrySendClaimEventSeasonMilestoneEvent(IRewardItem rewardItem, int milestoneId) => false;
    }
}
