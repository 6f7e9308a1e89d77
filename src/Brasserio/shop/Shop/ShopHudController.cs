/*
 * Decides whether the shop button carries its badge and keeps it current. Initialize merges the
 * network state, the event's state, the free gems' notice and each event package's ownership into
 * one signal. Whatever fires, ShouldShowNotification reads the current values afresh and the
 * result goes to the view, so no state is kept between signals.
 */
using Brasserio.Features.AdPlacements;
using Brasserio.Features.EventRestaurants;
using Brasserio.Features.EventStates;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using Brasserio.Services.Network;
using R3;

namespace Brasserio.Features.Shop;

/// <summary>
/// The shop button's badge: online, and a running event with a package still to buy, or free gems waiting.
/// </summary>
public sealed class ShopHudController : AbstractDisposableFeature, IInitializable
{
    private readonly IShopHudView _view;
    private readonly IEventRestaurantCollectionProvider _events;
    private readonly IEventIapPackageCollectionProvider _eventPackages;
    private readonly INetworkConnectionService _network;
    private readonly IFreeGemShopAdPlacementProvider _freeGems;

    public ShopHudController(IShopHudView view, IEventRestaurantCollectionProvider events, IEventIapPackageCollectionProvider eventPackages,
        INetworkConnectionService network, IFreeGemShopAdPlacementProvider freeGems)
    {
        _view = view;
        _events = events;
        _eventPackages = eventPackages;
        _network = network;
        _freeGems = freeGems;
    }

    /// <summary>
    /// These properties replay their value on subscription, so the badge is set before Initialize
    /// returns. The package ids to watch are read once, here.
    /// </summary>
    public void Initialize() =>
        Observable.Merge([
                .. _eventPackages.IapIds.Select(id => _eventPackages[id].IsOwned.AsUnitObservable()),
                _events.MetaProvider.State.AsUnitObservable(),
                _network.IsConnected.AsUnitObservable(),
                _freeGems.IsNotificationVisible.AsUnitObservable(),
            ])
            .Subscribe(this, static (_, controller) => controller._view.ShowNotification = controller.ShouldShowNotification())
            .AddTo(Disposer);

    public bool ShouldShowNotification()
    {
        if (!_network.IsConnected.CurrentValue) return false;
        return EventPackageWaits() || _freeGems.IsNotificationVisible.CurrentValue;
    }

    private bool EventPackageWaits()
    {
        // A package counts only while the event runs: two unowned packages in any other state
        // still give false. With the event running, the first unowned one settles it, and an empty
        // list gives false.
        if (_events.MetaProvider.State.CurrentValue != EventState.Running) return false;
        foreach (var id in _eventPackages.IapIds)
            if (!_eventPackages[id].IsOwned.CurrentValue) return true;
        return false;
    }
}
