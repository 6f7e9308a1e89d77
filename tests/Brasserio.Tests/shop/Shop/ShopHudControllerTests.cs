/*
 * Checks when the shop button's badge is shown. The constructor wires a controller to stubs backed
 * by reactive properties and initializes it. The tests then change those properties and read the
 * last value the controller wrote to the badge, so they cover its reaction to changes rather than
 * its first state alone.
 */
using Brasserio.Features.AdPlacements;
using Brasserio.Features.EventRestaurants;
using Brasserio.Features.EventStates;
using Brasserio.Features.IapPackages;
using Brasserio.Features.Shop;
using Brasserio.Tests.Offers.RewardedVideos;
using Brasserio.Tests.Tutorials.TutorialSteps;
using R3;

namespace Brasserio.Tests.Shop.Shop;

/// <summary>The shop button's badge over an event, its two packages, the network and the free gems the tests set.</summary>
public sealed class ShopHudControllerTests
{
    private readonly Badge _view = new();
    private readonly ReactiveProperty<EventState> _state = new(EventState.Announced);
    private readonly ReactiveProperty<bool> _firstOwned = new(false);
    private readonly ReactiveProperty<bool> _secondOwned = new(false);
    private readonly SettableNetwork _network = new();
    private readonly ReactiveProperty<bool> _freeGems = new(false);

    public ShopHudControllerTests()
    {
        // The stubs are matched by member name, so the strings must equal the interface's property
        // names. "Item" is the name C# gives an indexer, which is how the lookup by id is
        // answered.
        var packages = new Dictionary<IapId, IAvailabilityStrategy>
        {
            [IapId.Event_GemPack_1] = Stub.Of<IAvailabilityStrategy>(("IsOwned", (ReadOnlyReactiveProperty<bool>)_firstOwned)),
            [IapId.Event_GemPack_2] = Stub.Of<IAvailabilityStrategy>(("IsOwned", (ReadOnlyReactiveProperty<bool>)_secondOwned)),
        };
        var meta = Stub.Of<IEventRestaurantMetaProvider>(("State", (ReadOnlyReactiveProperty<EventState>)_state));
        new ShopHudController(_view, Stub.Of<IEventRestaurantCollectionProvider>(("MetaProvider", meta)),
            Stub.Of<IEventIapPackageCollectionProvider>(("IapIds", (IReadOnlyCollection<IapId>)packages.Keys), ("Item", (Func<IapId, IAvailabilityStrategy>)(id => packages[id]))),
            _network, Stub.Of<IFreeGemShopAdPlacementProvider>(("IsNotificationVisible", (ReadOnlyReactiveProperty<bool>)_freeGems))).Initialize();
    }

    /// <summary>
    /// The badge needs a connection and then either free gems or a running event with an unbought
    /// package. Online, running, not all owned and no free gems gives true; the same case offline
    /// gives false even with free gems.
    /// </summary>
    [Theory]
    [InlineData(false, EventState.Running, false, true, false)]
    [InlineData(true, EventState.Running, false, false, true)]
    [InlineData(true, EventState.Running, true, false, false)]
    [InlineData(true, EventState.Announced, false, false, false)]
    [InlineData(true, EventState.Completed, false, true, true)]
    [InlineData(true, EventState.Announced, true, true, true)]
    [InlineData(false, EventState.Announced, true, true, false)]
    public void The_badge_shows_online_for_an_unbought_package_of_a_running_event_or_free_gems(bool online, EventState state, bool allOwned, bool freeGems, bool shown)
    {
        _network.Connected.Value = online;
        _state.Value = state;
        _firstOwned.Value = allOwned;
        // The second package stays owned in each case, so the first one decides, and one unbought
        // package of the two is enough.
        _secondOwned.Value = true;
        _freeGems.Value = freeGems;

        Assert.Equal(shown, _view.Shown);
    }

    [Fact]
    public void Reconnecting_shows_the_badge_again_at_once()
    {
        _freeGems.Value = true;
        _network.Connected.Value = false;
        Assert.False(_view.Shown);

        _network.Connected.Value = true;

        Assert.True(_view.Shown);
    }

    /// <summary>
    /// The interface only lets the value be written, so the fake keeps the last one for the tests
    /// to read.
    /// </summary>
    private sealed class Badge : IShopHudView
    {
        public bool Shown { get; private set; }
        public bool ShowNotification { set => Shown = value; }
    }
}
