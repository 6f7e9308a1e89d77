using Brasserio.Features.IapPackages;
using Brasserio.Packages.Disposers;
using Brasserio.Services.Network;
using R3;

namespace Brasserio.Features.EventRestaurants;

/// <summary>An event package bought any number of times: on offer online while the event is announced or running.</summary>
public sealed class EventConsumableAvailabilityStrategy : AbstractDisposableFeature, IAvailabilityStrategy
{
    private readonly ReactiveProperty<bool> _isAvailable;

    public EventConsumableAvailabilityStrategy(INetworkConnectionService network, IEventRestaurantCollectionProvider events)
    {
        IsOwned = new ReactiveProperty<bool>(false).AddTo(Disposer);
        var meta = events.MetaProvider;
        _isAvailable = new ReactiveProperty<bool>(false).AddTo(Disposer);
        network.IsConnected.AsUnitObservable().Merge(meta.State.AsUnitObservable())
            .Subscribe(_ => _isAvailable.Value = network.IsConnected.CurrentValue && meta.IsActive).AddTo(Disposer);
    }

    public ReadOnlyReactiveProperty<bool> IsOwned { get; }
    public ReadOnlyReactiveProperty<bool> IsAvailable => _isAvailable;
}
