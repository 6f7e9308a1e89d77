/*
 * Gives the offer tests a small world in which only the test moves time, frames, network and
 * purchases. Clock is the root: Time reads it, and the timers from Timer use both along with
 * Dispatcher. Seconds moves the clock and then runs a frame, while Frame runs one without moving
 * time. The nested types stand in for the unlock, the purchase history and the shop's package
 * collection; tests write to them directly, and strategies built over them see the change.
 */
using Brasserio.Engine;
using Brasserio.Features.Durations;
using Brasserio.Features.Durations.Persistence;
using Brasserio.Features.FeatureUnlocks;
using Brasserio.Features.GameItems;
using Brasserio.Features.IapPackages;
using Brasserio.Features.IapPackages.Data;
using Brasserio.Features.IapPackages.Persistence;
using Brasserio.Features.Statistics;
using Brasserio.Features.Statistics.Persistence;
using Brasserio.Packages.Dispatching;
using Brasserio.Packages.Disposers;
using Brasserio.Services.Time;
using Brasserio.Tests.Economy.RewardTooltips;
using Brasserio.Tests.Offers.RewardedVideos;
using Brasserio.Tests.Support;
using R3;

namespace Brasserio.Tests.Offers.Offers;

/// <summary>The offers' surroundings on a virtual clock whose local time is UTC: network, purchase history, held items and frames.</summary>
internal sealed class OfferKit : IDisposable
{
    // 5 January 2026 is a Monday.
    public static readonly DateTime Monday = new(2026, 1, 5, 0, 0, 0, DateTimeKind.Utc);

    /// <summary>
    /// Number of the last frame run. Frame raises it before use, so the first frame is 1.
    /// </summary>
    private int _frame;

    public OfferKit(DateTime? now = null)
    {
        // Clock has to be set before Time, which is built on it. Without an argument the kit
        // starts on Monday at 10:00, ten hours into the weekly window that the availability tests
        // use.
        Clock = new VirtualTimeProvider(new DateTimeOffset(now ?? Monday.AddHours(10), TimeSpan.Zero), TimeZoneInfo.Utc);
        // The service gets a logger of its own, so its messages do not appear in Logger.
        Time = new TimeService(new RecordingLogger(), Clock);
    }

    public VirtualTimeProvider Clock { get; }
    public TimeService Time { get; }
    public FrameDispatcher Dispatcher { get; } = new();
    public SettableNetwork Network { get; } = new();
    public History Purchases { get; } = new();
    public ToolTipFixture.FakeItems Held { get; } = new();
    public Disposer Scope { get; } = new(null, DisposerType.Game);
    public RecordingLogger Logger { get; } = new();

    public void Frame()
    {
        // One FrameTime serves both passes, so update and late update see the same frame number.
        var time = new FrameTime(0, 0, ++_frame);
        Dispatcher.RunUpdate(time);
        Dispatcher.RunLateUpdate(time);
    }

    public void Seconds(double seconds)
    {
        // The clock goes first, so that work done in the frame sees the new time.
        Clock.AdvanceSeconds(seconds);
        Frame();
    }

    /// <summary>
    /// Starts from an empty savegame unless a record is given; passing one lets a test begin with a
    /// stored timer state.
    /// </summary>
    public DurationModel Timer(DurationSavegame? record = null) => new(new DurationPersistence(record ?? new DurationSavegame()), Time, Clock, Dispatcher);

    /// <summary>
    /// The store id here is built from the lowercased enum name, unlike the festival tests'
    /// catalogue, which uses the number.
    /// </summary>
    public static IIapPackage Package(IapId id, params IRewardItem[] rewards) =>
        new IapPackage(id, ProductType.NonConsumable, rewards, false, false, false, new IapProductData((int)id, id.ToString(), ProductType.NonConsumable, "brasserio." + id.ToString().ToLowerInvariant()));

    public static IIapPackagePersistence Record(IapId id, bool owned = false) => new IapPackagePersistence(new IapPackageSavegame { IapId = id, IsOwned = owned });

    public void Dispose()
    {
        // The scope goes before the dispatcher, so whatever it holds is released while the
        // dispatcher still exists.
        Scope.Dispose();
        Dispatcher.Dispose();
    }

    /// <summary>
    /// An unlock state that the test can flip; the outer Value is the reactive property, so a
    /// change is written as unlock.Value.Value = false.
    /// </summary>
    public sealed class Unlock(bool unlocked = true) : IFeatureUnlockProvider
    {
        public ReactiveProperty<bool> Value { get; } = new(unlocked);
        public ReadOnlyReactiveProperty<bool> IsUnlocked => Value;
    }

    /// <summary>A purchase history the test writes.</summary>
    public sealed class History : IIapStatisticsProvider
    {
        private readonly List<IPurchasePersistence> _entries = new();
        private readonly ReactiveProperty<int> _count = new(0);

        /// <summary>
        /// Adds to the history and the count only; the LastPurchased values keep their initial
        /// state, so code that depends on them needs more than this call.
        /// </summary>
        public void Add(IapId id, DateTime atUtc)
        {
            _entries.Add(new Entry(id, atUtc));
            // Set after the entry is stored, since a subscriber to the count may read the history
            // at once. The count grows with each call, so every purchase is signalled.
            _count.Value = _entries.Count;
        }

        public IReadOnlyList<IPurchasePersistence> PurchaseHistory => _entries;
        public ReadOnlyReactiveProperty<int> TotalPurchaseCount => _count;
        public ReadOnlyReactiveProperty<IapId> LastPurchasedProduct { get; } = new ReactiveProperty<IapId>();
        public ReadOnlyReactiveProperty<DateTime> LastPurchasedAtUtc { get; } = new ReactiveProperty<DateTime>(DateTime.MinValue);
        public ReadOnlyReactiveProperty<decimal> LastPurchasePrice { get; } = new ReactiveProperty<decimal>();
        /// <summary>
        /// Returns a copy in the order of adding, so a result already handed out does not change
        /// with later purchases.
        /// </summary>
        public IReadOnlyList<IPurchasePersistence> GetHistoryItems(IapId iapId) => _entries.Where(e => e.IapId == iapId).ToArray();
        public IReadOnlyList<IPurchasePersistence> GetHistoryItems(IReadOnlySet<IapId> iapIds) => _entries.Where(e => iapIds.Contains(e.IapId)).ToArray();

        public bool TryGetLatestHistoryItem(IapId iapId, out IPurchasePersistence? entry)
        {
            // Latest means last added, not latest in time: an entry dated Monday but added after
            // one dated Tuesday is the one returned.
            entry = _entries.LastOrDefault(e => e.IapId == iapId);
            return entry is not null;
        }

        private sealed class Entry(IapId id, DateTime at) : IPurchasePersistence
        {
            public PurchaseSavegame Savegame { get; } = new() { IapId = id };
            public IapId IapId => id;
            public DateTime PurchasedAtUtc => at;
            public decimal LocalPrice => 0;
            public string IsoCurrencyCode => "EUR";
            /// <summary>
            /// Derived from the purchase time, so two entries with the same time share a
            /// transaction id.
            /// </summary>
            public string TransactionId => at.Ticks.ToString();
        }
    }

    /// <summary>A package of the shop's collection over a given strategy.</summary>
    public sealed class Member : IIapPackageModifier
    {
        public Member(IapId id, IAvailabilityStrategy strategy, params IRewardItem[] rewards)
        {
            IapId = id;
            RewardItems = rewards;
            AvailabilityStrategy = strategy;
            // Buyable means available and not owned: a sold out pack in a running festival gives
            // owned true, available true and so false here. Both sources hold a current value, so
            // the result is there at once.
            CanPurchase = strategy.IsOwned.CombineLatest(strategy.IsAvailable, (owned, available) => !owned && available).ToReadOnlyReactiveProperty();
        }

        public IapId IapId { get; }
        public ProductType ProductType => ProductType.NonConsumable;
        public IRewardItem[] RewardItems { get; }
        public ReadOnlyReactiveProperty<string> LocalizedPrice { get; } = new ReactiveProperty<string>("");
        public ReadOnlyReactiveProperty<bool> IsOwned => AvailabilityStrategy.IsOwned;
        public ReadOnlyReactiveProperty<bool> IsAvailable => AvailabilityStrategy.IsAvailable;
        public ReadOnlyReactiveProperty<bool> CanPurchase { get; }
        public Observable<Unit> OnPackagePurchased => Observable.Empty<Unit>();
        public Observable<Unit> OnRewardItemsChanged => Observable.Empty<Unit>();
        public IAvailabilityStrategy AvailabilityStrategy { get; }
        /// <summary>
        /// Does nothing; a test that wants a purchase adds it to History.
        /// </summary>
        public void Purchase() { }
    }

    public sealed class Packages(params Member[] members) : IIapPackageCollectionProvider
    {
        /// <summary>
        /// Throws if no member has the id, whereas TryGetModifier below returns false and null.
        /// With duplicate ids the first member wins.
        /// </summary>
        public IIapPackageModifier Item(IapId id) => members.First(m => m.IapId == id);
        public IReadOnlyList<IIapPackageProvider> Providers => members;
        public IReadOnlyList<IIapPackageModifier> Modifiers => members;
        public IIapPackageModifier GetModifier(IapId id) => Item(id);

        public bool TryGetModifier(IapId id, [System.Diagnostics.CodeAnalysis.NotNullWhen(true)] out IIapPackageModifier? package)
        {
            package = members.FirstOrDefault(m => m.IapId == id);
            return package is not null;
        }
    }
}
