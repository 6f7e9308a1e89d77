/*
 * Assembles the tiered and recurring offer collections with their strategies, replacing what
 * surrounds them with doubles that the test can steer. In ends the earlier scopes, builds models
 * and strategies over TieredRecords and RecurringRecords, then publishes the three offers. After
 * that the test acts through Seconds, Frames, ClosePanel and Bought, reads the requested popups
 * from Queue, and plays the popup's part with ShowQueued. Records, purchases, stars and the clock
 * outlive a scope; offers and strategies do not. SaveAndLoad swaps the record lists, so In has to
 * follow it.
 */
using System.Text.Json;
using Brasserio.Features.GameItems;
using Brasserio.Features.IapPackages;
using Brasserio.Features.IapPackages.Data;
using Brasserio.Features.Offers;
using Brasserio.Features.Offers.Data;
using Brasserio.Features.Offers.Persistence;
using Brasserio.Features.Panels;
using Brasserio.Features.Restaurants;
using Brasserio.Features.RewardedVideos;
using Brasserio.Features.Stars;
using Brasserio.Features.SteppedOffers;
using Brasserio.Packages.Disposers;
using Brasserio.Services.StaticData.Tables;
using Brasserio.Tests.App.StaticData;
using Brasserio.Tests.Economy.RewardTooltips;
using Brasserio.Tests.Offers.Offers;
using Brasserio.Tests.Shop.IapPackages;
using Brasserio.Tests.Support;
using R3;

namespace Brasserio.Tests.Offers.SteppedOffers;

/// <summary>
/// The stepped offers with their strategies over the shipped steps (one per regular restaurant) on a virtual clock:
/// the test writes the purchase history, the stars, the skip reason and NoAds, then builds a game scope in a
/// restaurant. Building again over the same records is a restaurant switch or a restart.
/// </summary>
internal sealed class StrategyRig : IDisposable
{
    private readonly OfferKit _kit = new();
    private readonly List<Disposer> _scopes = new();
    private readonly TieredOffersImporter _tieredData;
    private readonly RecurringOffersImporter _recurringData;

    /// <summary>
    /// Without an argument the tiers come from the shipped table; a test passes its own to change
    /// timeouts or steps. The recurring table is the shipped one either way.
    /// </summary>
    public StrategyRig(TieredOffersEntity? tiered = null)
    {
        _tieredData = new TieredOffersImporter(tiered ?? (TieredOffersEntity)ShippedPack.Value.Globals[typeof(TieredOffersEntity)]);
        _recurringData = new RecurringOffersImporter((RecurringOffersEntity)ShippedPack.Value.Globals[typeof(RecurringOffersEntity)]);
        Packages = FakeIapPackages.Any(id => new FakeIapPackage(id));
    }

    public DateTime Now => _kit.Time.UtcNow;
    public OfferKit.History Purchases => _kit.Purchases;
    public FakePanelStack Panels { get; } = new();
    public QueueingPanels Queue { get; } = new();
    public ReactiveProperty<int> Tier0Stars { get; } = new(0);
    public ReactiveProperty<RewardedVideoSkipReason> SkipReason { get; } = new(RewardedVideoSkipReason.NoAds);
    /// <summary>
    /// Read only when In builds the item list, so a change reaches the strategies at the next In.
    /// </summary>
    public bool OwnsNoAds { get; set; }
    public TutorialMode Tutorial { get; } = new();
    public RecordingLogger Logger => _kit.Logger;
    public FakeIapPackages Packages { get; }

    /// <summary>The records of the savegame, shared by every scope built.</summary>
    public List<SteppedOfferSavegame> TieredRecords { get; private set; } = new();
    public List<SteppedOfferSavegame> RecurringRecords { get; private set; } = new();

    /// <summary>
    /// Null until the first In, and replaced by each later one; a reference kept across In belongs
    /// to an ended scope.
    /// </summary>
    public ITieredOfferModifier Conversion { get; private set; } = null!;
    public ITieredOfferModifier Upsell { get; private set; } = null!;
    public IRecurringOfferModifier Deal { get; private set; } = null!;

    /// <summary>
    /// Single throws unless exactly one record has this type, so the list must have been filled
    /// first: it starts empty.
    /// </summary>
    public SteppedOfferSavegame Record(TieredOfferType type) => TieredRecords.Single(r => r.OfferType == (int)type);
    public SteppedOfferSavegame DealRecord => RecurringRecords.Single();

    /// <summary>Ends the previous game scope and builds the offers and their strategies in the restaurant.</summary>
    public StrategyRig In(RestaurantId restaurant)
    {
        // Ended before the new scope is built, since old and new strategies share the queue,
        // panels, purchases and stars; two live sets would both answer one event.
        foreach (var scope in _scopes) scope.Dispose();
        // A waiting popup does not survive a restart. Enqueued is left as it is, so counts taken
        // from it run across scopes.
        Queue.Waiting.Clear();
        var disposer = new Disposer(null, DisposerType.Game);
        _scopes.Add(disposer);
        var restaurants = new Restaurant(restaurant);
        var items = new ToolTipFixture.FakeItems();
        items.Items.Add(new ToolTipFixture.FakeItem(GameItemType.NoAds, 0, OwnsNoAds ? 1 : 0));
        var stars = new Stars(Tier0Stars);
        var steps = new OfferStepModelFactory(new RecurringOfferStepModel.Factory(Packages, _recurringData, _kit.Time, _kit.Clock, disposer),
            new TieredOfferStepModel.Factory(Packages, _tieredData, _kit.Time, _kit.Clock, disposer));
        var stepRecords = FuncFactories.Of<OfferStepSavegame, OfferStepPersistence>(r => new OfferStepPersistence(r));
        var tiered = new TieredOfferCollectionModel(new TieredOfferCollectionPersistence(TieredRecords), _tieredData,
            FuncFactories.Of<SteppedOfferSavegame, TieredOfferPersistence>(r => new TieredOfferPersistence(r)),
            new TieredOfferModel.Factory(steps, stepRecords, disposer),
            new ExtremeConversionTieredOfferStrategy.Factory(Queue, Panels, Purchases, Logger, restaurants, stars, _kit.Dispatcher, disposer, Tutorial),
            new UpsellTieredOfferStrategy.Factory(Queue, Panels, Purchases, Logger, restaurants, _kit.Dispatcher, _tieredData, new Catalogue(), items, _kit.Time, disposer, Tutorial),
            Logger);
        var recurring = new RecurringOfferCollectionModel(new RecurringOfferCollectionPersistence(RecurringRecords), _recurringData,
            FuncFactories.Of<SteppedOfferSavegame, RecurringOfferPersistence>(r => new RecurringOfferPersistence(r)),
            new RecurringOfferModel.Factory(steps, stepRecords, disposer),
            new NoAdUpsellOfferStrategy.Factory(items, Queue, Panels, Purchases, _kit.Time, new FreeFlag(SkipReason), restaurants, _recurringData, _kit.Dispatcher, disposer, Tutorial),
            Logger);
        Conversion = tiered[TieredOfferType.ExtremeConversionOffer];
        Upsell = tiered[TieredOfferType.UpsellOffer];
        Deal = recurring[RecurringOfferType.NoAdOffer];
        return this;
    }

    public void Frames(int count = 1)
    {
        for (var i = 0; i < count; i++) _kit.Frame();
    }

    public void Seconds(double seconds) => _kit.Clock.AdvanceSeconds(seconds);

    /// <summary>
    /// The type sent is object, which is no panel: the strategies are told that something closed,
    /// but not one of their own views.
    /// </summary>
    public void ClosePanel() => Panels.Closed.OnNext(typeof(object));

    /// <summary>
    /// Dates a purchase back from Now: secondsAgo 3600 stands for one made an hour ago, 0 for one
    /// made this instant.
    /// </summary>
    public void Bought(IapId id, double secondsAgo = 0) => Purchases.Add(id, Now.AddSeconds(-secondsAgo));

    /// <summary>The queue's head opens as the popup would: its step's countdown starts.</summary>
    public void ShowQueued(ISteppedOfferModifier offer)
    {
        // Empties the whole waiting set, whichever offer is passed, so a test with several popups
        // waiting loses the others too.
        Queue.Waiting.Clear();
        offer.TryStartCurrentStep();
    }

    /// <summary>The records written to JSON and read back, as a save and a later start do.</summary>
    public void SaveAndLoad()
    {
        // System.Text.Json skips public fields unless told otherwise, and a value left out would
        // come back as its default.
        var options = new JsonSerializerOptions { IncludeFields = true };
        // New lists with new records replace the old ones. The current scope was built on the old
        // lists, and a record fetched earlier is stale.
        TieredRecords = JsonSerializer.Deserialize<List<SteppedOfferSavegame>>(JsonSerializer.Serialize(TieredRecords, options), options)!;
        RecurringRecords = JsonSerializer.Deserialize<List<SteppedOfferSavegame>>(JsonSerializer.Serialize(RecurringRecords, options), options)!;
    }

    public void Dispose()
    {
        // Scopes go first, because their models and strategies use the kit's clock, time and
        // dispatcher. Those that In ended are disposed a second time.
        foreach (var scope in _scopes) scope.Dispose();
        _kit.Dispose();
    }

    /// <summary>A panel queue that keeps what waits in it until the test shows it.</summary>
    public sealed class TutorialMode : Brasserio.Features.Tutorials.ITutorialModeProvider
    {
        /// <summary>
        /// Off until a test sets it; strategies read the same property through IsActive.
        /// </summary>
        public ReactiveProperty<bool> Active { get; } = new(false);
        public ReadOnlyReactiveProperty<bool> IsActive => Active;
    }

    /// <summary>
    /// Opens nothing by itself. Enqueued is the history of requests with their priorities, Waiting
    /// the views not yet shown: asking twice for one view gives two entries in the first and one in
    /// the second.
    /// </summary>
    public sealed class QueueingPanels : IOpenPanelService
    {
        public List<(Type View, int Priority)> Enqueued { get; } = new();
        public HashSet<Type> Waiting { get; } = new();

        public Observable<Unit> ObservePanelOpen<TView>() where TView : IPanelView => Observable.Empty<Unit>();
        /// <summary>
        /// Throws so that a strategy that opens a popup at once, past the queue, fails its test.
        /// </summary>
        public void OpenPanel<TView>() where TView : IPanelView => throw new NotSupportedException();

        public void EnqueuePanel<TView>(int priority = QueuePriority.Default) where TView : IPanelView
        {
            Enqueued.Add((typeof(TView), priority));
            Waiting.Add(typeof(TView));
        }

        public bool IsAlreadyEnqueued<TView>() where TView : IPanelView => Waiting.Contains(typeof(TView));
        /// <summary>
        /// Matches a base type or interface of a waiting view as well, where IsAlreadyEnqueued
        /// wants the exact type.
        /// </summary>
        public bool IsQueued(Type kind) => Waiting.Any(type => type.IsAssignableTo(kind));
        public void ClearQueue() => Waiting.Clear();
    }

    private sealed class Restaurant(RestaurantId id) : IRestaurantCollectionProvider
    {
        public ReadOnlyReactiveProperty<RestaurantId> CurrentRestaurantId { get; } = new ReactiveProperty<RestaurantId>(id);
    }

    private sealed class Stars(ReactiveProperty<int> tier0) : IStarsAggregationProvider
    {
        /// <summary>
        /// A ReactiveProperty hands its current value to a new subscriber, so an update arrives on
        /// subscribing and not just when the stars change.
        /// </summary>
        public Observable<Unit> OnAggregationUpdated => tier0.AsUnitObservable();
        public ReadOnlyReactiveProperty<int> TotalTier0 => tier0;
        public ReadOnlyReactiveProperty<int> Total => tier0;
        public IReadOnlyDictionary<StarsTier, int> ByTier => new Dictionary<StarsTier, int>();
    }

    private sealed class FreeFlag(ReactiveProperty<RewardedVideoSkipReason> reason) : IRewardedVideoFreeFlagProvider
    {
        /// <summary>
        /// Stays false whatever the reason is, so tests steer by the reason alone.
        /// </summary>
        public ReadOnlyReactiveProperty<bool> CanSkip { get; } = new ReactiveProperty<bool>(false);
        public ReadOnlyReactiveProperty<RewardedVideoSkipReason> CurrentSkipReason => reason;
        public RewardedVideoSkipReason SkipCause => reason.Value;
    }

    // NoAds is sold alone and in the deal; the combo pack holds a manager.
    private sealed class Catalogue : IIapInventoryData
    {
        public IReadOnlyList<IIapPackage> GetIapPackages() => throw new NotSupportedException();
        public IIapPackage GetIapPackage(IapId id) => throw new NotSupportedException();
        public IIapPackage GetIapPackage(string storeId) => throw new NotSupportedException();
        public IReadOnlyList<IapId> GetSavegameDependentIds() => throw new NotSupportedException();
        public IReadOnlyList<IapId> GetEventSavegameDependentIds() => throw new NotSupportedException();
        public IReadOnlyList<IapId> GetEventSeasonSavegameDependentIds() => throw new NotSupportedException();
        public IReadOnlyList<IapId> GetManagerIapIds() => [IapId.ComboPack_5];

        /// <summary>
        /// A lookup for another item throws instead of returning an empty array, which a strategy
        /// could take to mean that the item is not sold.
        /// </summary>
        public IapId[] GetIapIdsContainingItem(GameItemType type) =>
            type == GameItemType.NoAds ? [IapId.NoAds, IapId.RecurringOffer_NoAd_Upsell] : throw new NotSupportedException();
    }
}
