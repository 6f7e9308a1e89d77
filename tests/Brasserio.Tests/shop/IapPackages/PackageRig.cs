/*
 * Wires the real package models to a scripted store and records what reaches the game. The
 * constructor builds from the bottom up: the kit with its catalogue, the savegame and its records,
 * the swaps and the grant process, then the factory and last the package collection. A purchase
 * runs from the model to Kit.Store, comes back through Approve, passes the receipt check and the
 * history, and ends in Granted and one of the feedback recorders before the store is confirmed.
 * Call Ready before Buy or Deliver, and Dispose at the end.
 */
using Brasserio.Features.ScheduledDeliveries;
using Brasserio.Features.ScheduledDeliveries.Data;
using Brasserio.Features.EventRestaurants;
using Brasserio.Features.GameItems;
using Brasserio.Features.IapPackages;
using Brasserio.Features.IapPackages.Persistence;
using Brasserio.Features.IapProcessing;
using Brasserio.Features.EventSeasons;
using Brasserio.Features.Offers;
using Brasserio.Features.Offers.Data;
using Brasserio.Features.RewardFeedback;
using Brasserio.Features.SavegameSystem.Saving;
using Brasserio.Features.Statistics;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Network;
using Brasserio.Services.IapClient;
using Brasserio.Services.Network;
using Brasserio.Services.StaticData.Tables;
using Brasserio.Tests.Economy.RewardTooltips;
using Brasserio.Tests.Shop.IapClient;
using Brasserio.Tests.Support;
using R3;
using static Brasserio.Tests.Shop.IapClient.StoreLayerKit;

namespace Brasserio.Tests.Shop.IapPackages;

/// <summary>
/// The real-money packages over the store layer with a scripted store, the real package models, strategies, swaps and
/// grant order; only the receipt check (always valid), the game items, the saves and the feedback are the test's.
/// </summary>
internal sealed class PackageRig : IDisposable
{
    /// <summary>
    /// The store ids of rows below, named because tests deliver or compare them.
    /// </summary>
    public const string NoAdsAlt = "brasserio.noads_alt_3";
    public const string Combo = "brasserio.combopack_1";
    public const string Boost = "brasserio.incomeboost_1";

    /// <summary>
    /// Owns what the factories and the grant process create, so disposing it ends their
    /// subscriptions.
    /// </summary>
    private readonly Disposer _scope = new(null, DisposerType.Game);

    // NoAds and its silent swap target give NoAds; the combo deal gives NoAds and gems; the boost gives NoAds and an income boost.
    public PackageRig(IReadOnlyList<IapPackageSavegame>? records = null, IReadOnlyList<ToolTipFixture.FakeItem>? held = null, params (IapId From, IapId To)[] swaps)
    {
        // Rows first, then rewards as package, game item and amount, where item 1 is gems, 2 NoAds
        // and 3 the income boost. The order of the rows is also the order in which missing
        // savegame records are added.
        Kit = new StoreLayerKit(
        [
            Row(IapId.NoAds, ProductType.NonConsumable, NoAds),
            Row(IapId.GemPack_1, ProductType.Consumable, Gems),
            Row(IapId.IncomeBoost_1, ProductType.NonConsumable, Boost),
            Row(IapId.ComboPack_1, ProductType.NonConsumable, Combo),
            Row(IapId.Pre_Registration_Reward, ProductType.Consumable, PreRegistration),
            Row(IapId.NoAds_Alt_3, ProductType.NonConsumable, NoAdsAlt, silent: true),
            Row(IapId.NoAds_Alt_2, ProductType.NonConsumable, "brasserio.noads_alt_2", silent: true),
        ],
        [
            Reward(IapId.NoAds, 2, 1), Reward(IapId.GemPack_1, 1, 80), Reward(IapId.IncomeBoost_1, 2, 1), Reward(IapId.IncomeBoost_1, 3, 1),
            Reward(IapId.ComboPack_1, 2, 1), Reward(IapId.ComboPack_1, 1, 300), Reward(IapId.Pre_Registration_Reward, 1, 10),
            Reward(IapId.NoAds_Alt_3, 2, 1), Reward(IapId.NoAds_Alt_2, 2, 1),
        ]);
        // Without records given, each package that needs one gets a record that is not owned. A
        // list from the caller is taken as it is, gaps included, so that a test can watch the gaps
        // being filled.
        Savegame = new IapPackageCollectionSavegame
        {
            IapPackageSavegames = records?.ToList()
                ?? Kit.Catalogue.GetSavegameDependentIds().Select(id => new IapPackageSavegame { IapId = id }).ToList(),
            IapPackageOverrideSavegames = swaps.Select(s => new IapPackageOverrideSavegame { From = s.From, To = s.To }).ToList(),
        };
        Held.Items.AddRange(held ?? []);
        // Records and swaps work on the same Savegame object, so tests can read the outcome of a
        // purchase directly from it.
        Records = new IapPackageCollectionPersistence(Savegame);
        // Takes the logger because a refused swap is reported there, and tests look for that
        // entry.
        var overrides = new IapPackageOverrideModel(new IapPackageOverrideCollectionPersistence(Savegame), Kit.Catalogue, Logger);
        var grants = new PurchaseGrantProcess(Kit.Service, new ValidReceipts(), History, Kit.Succeeded, Kit.Catalogue, Kit.Catalogue, new NoSaves(), [],
            Kit.MainThread, Kit.Clock, Logger);
        grants.Inject(_scope);
        // Both processors grant into the one recorder, so Granted sees consumable and lasting
        // rewards alike.
        var granting = new Lazy<IGameItemProcessorFacade>(() => Granted);
        // No event or season package is in this catalogue: their records are never asked for.
        var processor = new IapPackageProcessor([new ConsumableIapProductProcessor(granting), new NonConsumableIapProductProcessor(Records, null!, null!, granting)]);
        var models = new IapPackageModel.Factory(Kit.Service, Kit.Prices, processor, grants, Logger, overrides, _scope);
        Toggles = new ToggleableIapUnlockCollectionModel(new ToggleableIapUnlockModel.Factory(_scope), Logger);
        // Both kinds of availability follow the rig's Network. The non-consumable one also looks
        // at Held, which is how a package can be owned without having been bought.
        var factory = new IapPackageFactory(models, new ConsumableAvailabilityStrategy.Factory(Network, _scope),
            new NonConsumableAvailabilityStrategy.Factory(Network, Held, _scope), Fullscreen, PreRegistrationFeedback,
            NoOffers(), Toggles, new DefaultIapUnlockModel(), new ScheduledDeliveryOffersImporter(new ScheduledDeliveryOffersEntity { Params = [] }),
            new ScheduledDeliveryAvailabilityStrategy.Factory(Network, null!, _scope), new NoSeasonPackages(), new NoEventPackages());
        Kit.Listening.Dispose();
        // Comes last because it needs the records, the catalogue and the finished factory.
        Packages = new IapPackageCollectionModel(Records, Kit.Catalogue, factory, Logger);
    }

    // No package of this catalogue is an offer, so the offers' own factories are never reached.
    private static OfferAvailabilityFactory NoOffers() => new(new WeeklyOffersScheduleImporter(new WeeklyOffersScheduleEntity { Params = [] }),
        new TimedOffersImporter(new TimedOffersEntity { Params = [] }), new ProgressionOffersImporter(new ProgressionOffersEntity { Params = [] }),
        new EventFestivalOffersImporter(new EventFestivalOffersEntity { Params = [] }), null!, null!, null!, null!, null!, null!, null!, null!, null!, null!,
        new DefaultIapUnlockModel(), null!);

    public StoreLayerKit Kit { get; }
    public ToggleableIapUnlockCollectionModel Toggles { get; }
    /// <summary>
    /// Properties with an initialiser are set before the constructor's body runs, so the recorders
    /// and fakes exist when they are passed on there. Kit, Toggles, Savegame, Records and Packages
    /// are assigned in the body, in that order of need.
    /// </summary>
    public RecordingLogger Logger { get; } = new();
    public IapPackageCollectionSavegame Savegame { get; }
    public IapPackageCollectionPersistence Records { get; }
    public IapPackageCollectionModel Packages { get; }
    public Online Network { get; } = new();
    public ToolTipFixture.FakeItems Held { get; } = new();
    public RecordingGrants Granted { get; } = new();
    public RecordingFeedback Fullscreen { get; } = new();
    public RecordingFeedback PreRegistrationFeedback { get; } = new();
    public Purchases History { get; } = new();

    /// <summary>Online, the store up and the game scene started.</summary>
    public void Ready()
    {
        // This network is a different object from Kit.Network. It opens the availability of the
        // packages, while the kit sees to the store's side.
        Network.Connected.Value = true;
        Kit.Ready();
    }

    /// <summary>Buys through the package's model, as its buy button does, and lets the store approve it.</summary>
    public async Task<string> Buy(IapId id)
    {
        // The position the next initiated product will take in the list. If the model asks the
        // store for nothing, the read two lines below throws, so Buy cannot pass on a refused
        // purchase.
        var before = Kit.Store.Initiated.Count;
        Packages.Item(id).Purchase();
        // Read back from the store and not looked up by id, because a swap may have sent another
        // product.
        var storeId = Kit.Store.Initiated[before];
        // The first purchase is 0 + 0 + 1, so T1, and a second one after its confirm is 1 + 1 + 1,
        // so T3. Numbers may be skipped but do not repeat, as the initiated count grows with each
        // purchase.
        var transaction = "T" + (Kit.Store.Confirmed.Count + before + 1);
        await Deliver(storeId, transaction);
        return transaction;
    }

    /// <summary>The store reports a purchase (a restore, another device) and the game handles it to its confirm.</summary>
    public async Task Deliver(string storeId, string transaction)
    {
        // Counted before the approval. Counted after it, a confirm that came at once would be
        // missed and the wait would end in a failure.
        var confirmed = Kit.Store.Confirmed.Count;
        Kit.Store.Approve(storeId, transaction);
        await UntilConfirmedMoreThan(confirmed, $"{transaction} of {storeId}");
    }

    /// <summary>Frames until the store has more confirms than <paramref name="confirmed"/>.</summary>
    public async Task UntilConfirmedMoreThan(int confirmed, string what)
    {
        // Real time and not frames, since the worker does not run on the test's frames.
        var deadline = DateTime.UtcNow + Brasserio.Tests.Support.RealTimePatience.ServerAnswer;
        // The confirm waits on a worker for the saves to reach the disk, then hops back to the main thread.
        while (Kit.Store.Confirmed.Count <= confirmed)
        {
            Assert.True(DateTime.UtcNow < deadline, $"{what} was not confirmed in time");
            Kit.Frame();
            // Gives the worker time between frames, without which the loop would only spin.
            await Task.Delay(1);
        }
    }

    public void Dispose()
    {
        // The models go before the kit whose services they use.
        _scope.Dispose();
        Kit.Dispose();
    }

    private static IapItemsEntity.Param Reward(IapId id, int gameItemId, double amount) => new() { IapId = (int)id, GameItemId = gameItemId, Amount = amount };

    /// <summary>
    /// Starts offline, so nothing is on sale until a test or Ready sets Connected.
    /// </summary>
    public sealed class Online : INetworkConnectionService
    {
        public ReactiveProperty<bool> Connected { get; } = new(false);
        public ReadOnlyReactiveProperty<bool> IsConnected => Connected;
        /// <summary>
        /// Fixed, and does not follow Connected: a test goes offline through IsConnected alone.
        /// </summary>
        public ReadOnlyReactiveProperty<NetworkReachability> NetworkState { get; } = new ReactiveProperty<NetworkReachability>(NetworkReachability.ReachableByLocalNetwork);
    }

    public sealed class RecordingGrants : IGameItemProcessorFacade
    {
        public List<IRewardItem> Items { get; } = [];
        public void Process(IRewardItem item) => Items.Add(item);
        public void Process(IEnumerable<IRewardItem> items) => Items.AddRange(items);
        /// <summary>
        /// Adds up amounts and not entries: two grants of 80 gems give 160, and a type that was not
        /// granted gives 0.
        /// </summary>
        public double Of(GameItemType type) => Items.Where(i => i.GameItemType == type).Sum(i => i.Amount);
    }

    /// <summary>
    /// One class fills both feedback roles, and the rig holds an instance for each, so a test can
    /// tell which way a package was shown. Only real-money packages are recorded.
    /// </summary>
    public sealed class RecordingFeedback : IFullscreenFeedbackStrategy, IPreRegistrationFullscreenIapFeedbackStrategy
    {
        public List<IIapPackage> Shown { get; } = [];
        public void OnPurchaseComplete(IIapPackage package) => Shown.Add(package);
        public void OnPurchaseComplete(Features.IgpPackages.IIgpPackage package) { }
        public void OnRewardItem(IRewardItem rewardItem) { }
        public void OnRewardItems(IEnumerable<IRewardItem> rewardItems) { }
        public Observable<FeedbackItemEvent> OnFeedbackItemEvent => Observable.Never<FeedbackItemEvent>();
        public Observable<Unit> OnFeedbackQueueEmpty => Observable.Never<Unit>();
        public bool IsQueueEmpty => true;
    }

    /// <summary>
    /// An in-memory purchase history. The grant process asks it whether a transaction was already
    /// handled, which is what keeps a repeated delivery from granting twice.
    /// </summary>
    public sealed class Purchases : IIapPurchaseHistoryModifier
    {
        public List<string> Transactions { get; } = [];
        public bool HasTransaction(string transactionId) => Transactions.Contains(transactionId);
        public void Record(IProductWrapper product)
        {
            // Keeps each id once, even when the same transaction is recorded again.
            if (!HasTransaction(product.TransactionId)) Transactions.Add(product.TransactionId);
        }
        public bool IsRefused(string transactionId) => false;
        /// <summary>
        /// Cannot be reached while the verifier accepts each receipt, so a call means the flow took
        /// a wrong turn and should fail the test.
        /// </summary>
        public void RecordRefused(IProductWrapper product, string reason) => throw new NotSupportedException("Every receipt holds here.");
    }

    private sealed class ValidReceipts : IStoreReceiptVerifier
    {
        /// <summary>
        /// Answers within the call itself, so the receipt check adds no waiting.
        /// </summary>
        public void Verify(IProductWrapper product, Action<ReceiptVerdict, string> done) => done(ReceiptVerdict.Valid, "");
    }

    private sealed class NoSaves : ISavegameScheduler
    {
        public Observable<Unit> OnBeforeSaving => Observable.Never<Unit>();
        public Observable<Unit> OnBeforeTimedSave => Observable.Never<Unit>();
        public void SaveAll() { }
        public void Suspend() { }
        public void Resume() { }
    }

    /// <summary>
    /// Throws on a lookup instead of answering with a default, so a package wrongly taken for an
    /// event one shows up at once.
    /// </summary>
    private sealed class NoEventPackages : IEventIapPackageCollectionProvider
    {
        public IAvailabilityStrategy this[IapId id] => throw new KeyNotFoundException($"{id} is no event package here.");
        public IReadOnlyCollection<IapId> IapIds => [];
    }

    private sealed class NoSeasonPackages : IEventSeasonIapPackageCollectionProvider
    {
        public EventSeasonIapPackage this[IapId id] => throw new KeyNotFoundException($"{id} is no season package here.");
        public IReadOnlyList<EventSeasonIapPackage> Packages => [];
    }
}
