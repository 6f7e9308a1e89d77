/*
 * Checks how many festival gem packs a player may still buy and what the shop item and the bubble
 * show as that number and the festival's state change. Each Rig joins a settable festival, a
 * purchase queue and OfferKit's purchase history into one offer collection. Tests change one of
 * these inputs and read the reactive values straight afterwards, with no frame or clock step
 * between. Amounts left flow from the offer collection into the availability strategies, and from
 * there through the package members into the group, which the bubble follows.
 */
using Brasserio.Features.EventFestivals.Persistence;
using Brasserio.Features.EventFestivals;
using Brasserio.Features.EventStates;
using Brasserio.Features.FeatureUnlocks;
using Brasserio.Features.IapPackages;
using Brasserio.Features.GameItems;
using Brasserio.Features.IapPackages.Data;
using Brasserio.Features.IapPackages.Views;
using Brasserio.Features.OfferBubbles;
using Brasserio.Packages.Injection;
using Brasserio.Services.Localization;
using Brasserio.Features.Offers;
using Brasserio.Features.Offers.Data;
using Brasserio.Services.IapClient;
using Brasserio.Services.StaticData.Tables;
using Brasserio.Tests.App.Localization;
using R3;

namespace Brasserio.Tests.Offers.Offers;

public class FestivalOfferTests
{
    /// <summary>
    /// Start and End bound the purchases that count; every purchase time in these tests is given
    /// relative to them.
    /// </summary>
    private static readonly DateTime Start = new(2026, 1, 5, 12, 0, 0, DateTimeKind.Utc);
    private static readonly DateTime End = Start.AddDays(3);

    /// <summary>
    /// Row 56 is EventFestival_GemPack_1 with a limit of 2 and row 57 is EventFestival_GemPack_2
    /// with a limit of 1, so a single purchase sells out only the second pack.
    /// </summary>
    private static readonly EventFestivalOffersImporter Data = new(new EventFestivalOffersEntity
    {
        Params = [new() { IapId = 56, MaxAmount = 2 }, new() { IapId = 57, MaxAmount = 1 }],
    });

    /// <summary>
    /// A festival whose state is set by hand through Now. The dates stay fixed whatever the state,
    /// so a test can end the festival without moving any clock.
    /// </summary>
    private sealed class Festival : IEventFestivalCollectionProvider, IEventFestivalMetaModifier
    {
        public ReactiveProperty<EventState> Now { get; } = new(EventState.Running);
        public IEventFestivalMetaModifier MetaModifier => this;
        public DateTime AnnounceAtUtc => Start.AddDays(-1);
        public DateTime StartAtUtc => Start;
        public DateTime EndAtUtc => End;
        /// <summary>
        /// Announced counts as active here but not as running, which lets a test tell whether an
        /// offer follows the one or the other.
        /// </summary>
        public bool IsActive => Now.Value is EventState.Announced or EventState.Running;
        public bool IsAnnounced => Now.Value == EventState.Announced;
        public bool IsRunning => Now.Value == EventState.Running;
        public bool IsCompleted => Now.Value == EventState.Completed;
        public bool IsVisibleToPlayer => Now.Value != EventState.PreAnnounced;
        public ReadOnlyReactiveProperty<EventState> State => Now;
        public ReadOnlyReactiveProperty<double> StartsInSeconds { get; } = new ReactiveProperty<double>(0);
        public ReadOnlyReactiveProperty<double> EndsInSeconds { get; } = new ReactiveProperty<double>(3600);
        public int Id => 1;
        public ReadOnlyReactiveProperty<int> TotalRuns { get; } = new ReactiveProperty<int>(0);
        public ReadOnlyReactiveProperty<int> TotalContinues { get; } = new ReactiveProperty<int>(0);
        public EventFestivalTheme Theme => default;
        public EventFestivalRewardVariant RewardVariant => default;
        public void SetPersistence(IEventFestivalMetaPersistence persistence) { }
        public void IncrementTotalRuns() { }
        public void IncrementTotalContinues() { }
    }

    /// <summary>
    /// Stands for purchases that have begun but are not yet in the history, counted by store id.
    /// </summary>
    private sealed class Queue : IPurchaseQueueProvider
    {
        private readonly Subject<Unit> _changed = new();
        public List<string> Waiting { get; } = [];
        public int CountQueued(string storeId) => Waiting.Count(w => w == storeId);
        public Observable<Unit> OnQueueChanged => _changed;

        public void Add(string storeId)
        {
            // The entry has to be in the list before the signal goes out, because a listener that
            // calls CountQueued from its handler would otherwise get the old number.
            Waiting.Add(storeId);
            _changed.OnNext(Unit.Default);
        }
    }

    private sealed class Catalogue : IIapProductCatalogue
    {
        public IReadOnlyList<IapProductData> GetCatalogue() => [];
        /// <summary>
        /// Builds the store id from the numeric id, so pack 57 becomes "brasserio.57"; strings put
        /// into Queue must have this form to be counted.
        /// </summary>
        public IapProductData GetIapProductData(IapId id) => new((int)id, id.ToString(), ProductType.Consumable, "brasserio." + (int)id);
        public IapProductData? GetIapProductData(string storeId) => null;
    }

    /// <summary>
    /// Holds one festival, queue and kit that the offer models and the strategies share, so a
    /// change to any of them reaches both.
    /// </summary>
    private sealed class Rig : IDisposable
    {
        public OfferKit Kit { get; } = new();
        public Festival Festival { get; } = new();
        public Queue Queue { get; } = new();
        public EventFestivalOfferCollectionModel Offers { get; }

        /// <summary>
        /// The property initializers have run before this body, so Kit, Festival and Queue already
        /// exist when the factory takes them.
        /// </summary>
        public Rig() => Offers = new EventFestivalOfferCollectionModel(Data,
            new EventFestivalOfferModel.Factory(Data, Kit.Purchases, Festival, Queue, new Catalogue(), Kit.Scope));

        /// <summary>
        /// Each call makes a new strategy, but all of them read the same Offers and thus agree on
        /// what is left.
        /// </summary>
        public EventFestivalAvailabilityStrategy Strategy(IapId id) =>
            new(OfferKit.Package(id), new OfferKit.Unlock(), Kit.Network, Festival, Offers);

        public void Dispose() => Kit.Dispose();
    }

    // Purchases of the first pack in minutes from the festival's start (negative: before it).
    [Theory]
    [InlineData(new double[0], 2)]
    [InlineData(new[] { 10.0 }, 1)]
    [InlineData(new[] { -10.0 }, 2)]
    [InlineData(new[] { 3 * 24 * 60.0 }, 1)]
    [InlineData(new[] { 3 * 24 * 60.0 + 1 }, 2)]
    [InlineData(new[] { 10.0, 20.0, 30.0 }, 0)]
    public void The_amount_left_counts_this_festivals_purchases_with_its_end_included(double[] minutes, int left)
    {
        using var rig = new Rig();
        // With a limit of 2, a purchase at 4320 minutes falls exactly on End and leaves 1, while
        // 4321 minutes is past it and leaves 2. Three purchases give 0, not -1.
        foreach (var m in minutes) rig.Kit.Purchases.Add(IapId.EventFestival_GemPack_1, Start.AddMinutes(m));

        Assert.Equal(left, rig.Offers.Item(IapId.EventFestival_GemPack_1).AvailableAmount.CurrentValue);
    }

    [Fact]
    public void A_sold_out_offer_is_owned_and_outside_a_running_festival_every_offer_is_owned_and_unavailable()
    {
        using var rig = new Rig();
        var first = rig.Strategy(IapId.EventFestival_GemPack_1);
        var second = rig.Strategy(IapId.EventFestival_GemPack_2);
        Assert.Equal((true, false), (first.IsAvailable.CurrentValue, first.IsOwned.CurrentValue));

        rig.Kit.Purchases.Add(IapId.EventFestival_GemPack_2, Start.AddHours(1));
        // Pack 2 is sold out after one purchase: it becomes owned but stays available, since
        // availability follows the festival and not the amount left.
        Assert.Equal((true, true), (second.IsAvailable.CurrentValue, second.IsOwned.CurrentValue));

        rig.Festival.Now.Value = EventState.Completed;
        // Pack 1 was never bought, so here it is the end of the festival alone that makes it owned
        // and brings its amount to 0.
        Assert.Equal((false, true), (first.IsAvailable.CurrentValue, first.IsOwned.CurrentValue));
        Assert.Equal(0, rig.Offers.Item(IapId.EventFestival_GemPack_1).AvailableAmount.CurrentValue);

        // An announced festival is active but not running, and its packs are not on sale yet.
        rig.Festival.Now.Value = EventState.Announced;
        Assert.False(first.IsAvailable.CurrentValue);
    }

    [Fact]
    public void A_purchase_waiting_in_the_queue_counts_against_the_limit_so_no_second_one_starts()
    {
        using var rig = new Rig();
        var strategy = rig.Strategy(IapId.EventFestival_GemPack_2);
        Assert.False(strategy.IsOwned.CurrentValue);

        // Nothing is added to the purchase history: a limit of 1 less one queued purchase leaves
        // 0, and the pack counts as owned at once.
        rig.Queue.Add("brasserio.57");

        Assert.True(strategy.IsOwned.CurrentValue);
        Assert.Equal(0, rig.Offers.Item(IapId.EventFestival_GemPack_2).AvailableAmount.CurrentValue);
    }

    [Fact]
    public void The_festival_group_is_active_while_a_pack_sells_and_purchaseable_while_one_is_left()
    {
        using var rig = new Rig();
        var packages = new OfferKit.Packages(new OfferKit.Member(IapId.EventFestival_GemPack_1, rig.Strategy(IapId.EventFestival_GemPack_1)),
            new OfferKit.Member(IapId.EventFestival_GemPack_2, rig.Strategy(IapId.EventFestival_GemPack_2)));
        var group = new EventFestivalOffersAggregationModel(packages, Data);
        Assert.Equal((true, true), (group.IsActive.CurrentValue, group.IsAnyPurchaseable.CurrentValue));

        // Two purchases of pack 1 and one of pack 2 use up both limits. The group stays active
        // because the festival runs, but nothing in it can be bought.
        rig.Kit.Purchases.Add(IapId.EventFestival_GemPack_1, Start.AddHours(1));
        rig.Kit.Purchases.Add(IapId.EventFestival_GemPack_1, Start.AddHours(2));
        rig.Kit.Purchases.Add(IapId.EventFestival_GemPack_2, Start.AddHours(3));

        Assert.Equal((true, false), (group.IsActive.CurrentValue, group.IsAnyPurchaseable.CurrentValue));
    }

    /// <summary>
    /// Fills the controller slot of the IapPackageView inside the item view and does nothing, as
    /// the texts under test come from the offer item's own controller.
    /// </summary>
    private sealed class NoController : IInjectableViewController<IapPackageView>
    {
        public void SetView(IapPackageView view) { }
    }

    [Fact]
    public void The_item_shows_its_gems_and_purchases_left_and_the_bubble_hides_when_all_are_sold_out_or_the_festival_ends()
    {
        // Must come before the views are built, because the expected texts such as "Available:
        // 2/2" are English.
        EnglishOnlyLanguage.UseForThisTest();
        using var rig = new Rig();
        var first = new OfferKit.Member(IapId.EventFestival_GemPack_1, rig.Strategy(IapId.EventFestival_GemPack_1), new RewardItem(GameItemType.Gems, 0, 200));
        var second = new OfferKit.Member(IapId.EventFestival_GemPack_2, rig.Strategy(IapId.EventFestival_GemPack_2), new RewardItem(GameItemType.Gems, 0, 600));
        var packages = new OfferKit.Packages(first, second);
        var item = new EventFestivalOfferItemView(new IapPackageView(IapId.EventFestival_GemPack_1, new(280f, 236f), () => new NoController()),
            () => new EventFestivalOfferItemController(rig.Offers, packages));
        var bubble = new EventFestivalGemOffersBubbleView();
        bubble.Inject(new EventFestivalGemOffersBubbleController(new EventFestivalOffersAggregationModel(packages, Data), rig.Festival));
        Assert.Equal(LocalizationService.GemAmountWithIcon(200), item.GemAmountText);
        // The text gives the amount left and then the limit from row 56.
        Assert.Equal("Available: 2/2", item.AvailableText);
        Assert.True(bubble.IsVisible);

        rig.Kit.Purchases.Add(IapId.EventFestival_GemPack_1, Start.AddHours(1));
        // A purchase exactly at End still counts, so this second one brings pack 1 down to 0/2.
        rig.Kit.Purchases.Add(IapId.EventFestival_GemPack_1, End);
        Assert.Equal("Available: 0/2", item.AvailableText);
        // Pack 2 can still be bought, which is enough to keep the bubble up.
        Assert.True(bubble.IsVisible);
        rig.Kit.Purchases.Add(IapId.EventFestival_GemPack_2, Start.AddHours(2));
        Assert.False(bubble.IsVisible);

        // A second rig with an unsold pack, so that only the festival's state can hide this
        // bubble.
        using var again = new Rig();
        var open = new OfferKit.Member(IapId.EventFestival_GemPack_1, again.Strategy(IapId.EventFestival_GemPack_1));
        var hidden = new EventFestivalGemOffersBubbleView();
        // Data lists both packs while the collection holds only the first, so the group has to
        // cope with a listed pack that the shop lacks.
        hidden.Inject(new EventFestivalGemOffersBubbleController(new EventFestivalOffersAggregationModel(new OfferKit.Packages(open), Data), again.Festival));
        Assert.True(hidden.IsVisible);
        again.Festival.Now.Value = EventState.Completed;
        Assert.False(hidden.IsVisible);
        // The bubble is already hidden and has to stay so: an announced festival does not bring it
        // back.
        again.Festival.Now.Value = EventState.Announced;
        Assert.False(hidden.IsVisible);
    }
}
