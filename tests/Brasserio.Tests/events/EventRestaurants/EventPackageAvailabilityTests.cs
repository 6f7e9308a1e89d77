/*
 * Checks the two availability strategies for event packages against a hand-set network and event
 * state. Each test puts the inputs in place first, builds the strategies over them, injects the
 * disposer and reads the current values of IsAvailable and IsOwned. The stubs at the end narrow
 * the inputs: the feature is unlocked throughout, and one writable state drives everything said
 * about the event. Ownership is tested apart from sale, through the purchase record and the items
 * held in the economy fixture.
 */
using Brasserio.Features.EventRestaurants;
using Brasserio.Features.EventStates;
using Brasserio.Features.FeatureUnlocks;
using Brasserio.Features.GameItems;
using Brasserio.Features.IapPackages;
using Brasserio.Features.IapPackages.Persistence;
using Brasserio.Features.Restaurants;
using Brasserio.Tests.Economy;
using Brasserio.Tests.Offers.RewardedVideos;
using R3;
using static Brasserio.Tests.Economy.EconomyFixture;

namespace Brasserio.Tests.Events.EventRestaurants;

/// <summary>When an event package is on sale and when a once-per-event package reads as owned.</summary>
public sealed class EventPackageAvailabilityTests : IDisposable
{
    /// <summary>
    /// NoAds is the one item handed to the fixture and plays the lasting item in the ownership
    /// tests. Gems serve as the kind that holding does not turn into ownership.
    /// </summary>
    private readonly EconomyFixture _economy = new(items: [Record(6, GameItemType.NoAds, 0)]);
    private readonly SettableNetwork _network = new();
    private readonly Meta _meta = new();
    private readonly Packages.Disposers.Disposer _disposer = new(null, Packages.Disposers.DisposerType.Game);

    public void Dispose()
    {
        // The strategies hang on this disposer and are given the economy's items, so they are
        // released before the economy goes.
        _disposer.Dispose();
        _economy.Dispose();
    }

    [Theory]
    [InlineData(true, EventState.Announced, true)]
    [InlineData(true, EventState.Running, true)]
    [InlineData(false, EventState.Running, false)]
    [InlineData(true, EventState.PreAnnounced, false)]
    [InlineData(true, EventState.Completed, false)]
    public void Both_kinds_are_on_sale_online_between_announce_and_end(bool connected, EventState state, bool available)
    {
        // Both inputs are set before the strategies exist, so the test covers the value worked out
        // at the start and not a later change.
        _network.Connected.Value = connected;
        _meta.Value.Value = state;

        var consumable = new EventConsumableAvailabilityStrategy(_network, new Events(_meta));
        var nonConsumable = NonConsumable(new IapPackagePersistence(new IapPackageSavegame { IapId = (IapId)18 }), GameItemType.NoAds);
        consumable.Inject(_disposer);

        // One comparison covers both kinds: Announced or Running while online gives true for each,
        // and losing the network or leaving that span gives false for each.
        Assert.Equal((available, available), (consumable.IsAvailable.CurrentValue, nonConsumable.IsAvailable.CurrentValue));
        Assert.False(consumable.IsOwned.CurrentValue);
    }

    [Theory]
    [InlineData(GameItemType.NoAds, false, false, false)]
    [InlineData(GameItemType.NoAds, false, true, true)]
    [InlineData(GameItemType.NoAds, true, false, true)]
    [InlineData(GameItemType.Gems, false, true, false)]
    [InlineData(GameItemType.Gems, true, false, true)]
    public void A_once_per_event_package_is_owned_by_its_record_or_by_holding_every_lasting_item(GameItemType grants, bool bought, bool held, bool owned)
    {
        // NoAds is added whatever the package grants. In the row with Gems, held and not bought,
        // the player therefore holds something the package does not give.
        if (held) _economy.Items.Item(GameItemType.NoAds, 0).AddAmount(1);

        // Ownership follows from the record or from the lasting items. A package of Gems has no
        // lasting item, and that empty set must not count as all held: not bought gives false,
        // bought gives true.
        var strategy = NonConsumable(new IapPackagePersistence(new IapPackageSavegame { IapId = (IapId)18, IsOwned = bought }), grants);

        Assert.Equal(owned, strategy.IsOwned.CurrentValue);
    }

    [Fact]
    public void After_a_swap_the_package_reads_the_new_event_s_record()
    {
        // Granting Gems keeps the item side out of it, so the answer rests on the record alone.
        var strategy = NonConsumable(new IapPackagePersistence(new IapPackageSavegame { IapId = (IapId)18, IsOwned = true }), GameItemType.Gems);

        // The second record leaves IsOwned at its default of false. The strategy is neither
        // rebuilt nor injected again, so the swap by itself has to refresh the value.
        strategy.SetPersistence(new IapPackagePersistence(new IapPackageSavegame { IapId = (IapId)18 }));

        Assert.False(strategy.IsOwned.CurrentValue);
    }

    /// <summary>
    /// Builds a package with a single reward and a strategy over it, already injected, so callers
    /// can read its values at once.
    /// </summary>
    private EventNonConsumableAvailabilityStrategy NonConsumable(IIapPackagePersistence record, GameItemType grants)
    {
        var package = new IapPackage((IapId)18, ProductType.NonConsumable, [new RewardItem(grants, 0, 1)], true, false, false, null!);
        var strategy = new EventNonConsumableAvailabilityStrategy(package, record, new Unlocked(), _network, new Events(_meta), _economy.Items);
        strategy.Inject(_disposer);
        return strategy;
    }

    private sealed class Unlocked : IFeatureUnlockProvider
    {
        public ReadOnlyReactiveProperty<bool> IsUnlocked { get; } = new ReactiveProperty<bool>(true);
    }

    /// <summary>
    /// The members other than MetaProvider throw, so a strategy that began to depend on them would
    /// fail its tests loudly.
    /// </summary>
    private sealed class Events(Meta meta) : IEventRestaurantCollectionProvider
    {
        public IEventRestaurantMetaProvider MetaProvider => meta;
        public IEventRestaurantMetaModifier MetaModifier => throw new NotSupportedException();
        public ReadOnlyReactiveProperty<IRestaurantModifier> Current => throw new NotSupportedException();
    }

    /// <summary>
    /// State is the same property as Value seen read-only, and the flags are computed from it, so
    /// setting Value moves them all together and they cannot contradict one another. The dates and
    /// countdowns stay fixed and play no part.
    /// </summary>
    private sealed class Meta : IEventRestaurantMetaProvider
    {
        public ReactiveProperty<EventState> Value { get; } = new(EventState.PreAnnounced);
        public ReadOnlyReactiveProperty<EventState> State => Value;
        public bool IsActive => Value.Value is EventState.Announced or EventState.Running;
        public bool IsAnnounced => Value.Value == EventState.Announced;
        public bool IsRunning => Value.Value == EventState.Running;
        public bool IsCompleted => Value.Value == EventState.Completed;
        public bool IsVisibleToPlayer => IsActive;
        public DateTime AnnounceAtUtc => default;
        public DateTime StartAtUtc => default;
        public DateTime EndAtUtc => default;
        public ReadOnlyReactiveProperty<double> StartsInSeconds { get; } = new ReactiveProperty<double>(0);
        public ReadOnlyReactiveProperty<double> EndsInSeconds { get; } = new ReactiveProperty<double>(0);
        public int Id => 1;
        public EventRestaurantTheme Theme => default;
        public EventRestaurantRewardVariant RewardVariant => EventRestaurantRewardVariant.Variant0;
    }
}
