/*
 * Offers a repeatable package: IsOwned stays false, so a purchase never marks it as owned, while
 * IsAvailable is worked out again whenever the connection or the event's state changes.
 */
using Brasserio.Features.IapPackages;
using Brasserio.Packages.Disposers;
using Brasserio.Services.Network;
using R3;

namespace Brasserio.Features.EventStates;

/// <summary>A live event's package bought any number of times: on offer online while the event is announced or running.</summary>
public abstract class LiveEventConsumableAvailabilityStrategy : AbstractDisposableFeature, IAvailabilityStrategy
{
    private readonly ReactiveProperty<bool> _isAvailable;

    protected LiveEventConsumableAvailabilityStrategy(INetworkConnectionService network, IEventStateProvider meta)
    {
        IsOwned = new ReactiveProperty<bool>(false).AddTo(Disposer);
        _isAvailable = new ReactiveProperty<bool>(false).AddTo(Disposer);
        // The state serves only as a trigger; IsActive reads the clock at that moment. Both
        // sources emit on subscription, so the value is set before the constructor ends.
        network.IsConnected.AsUnitObservable().Merge(meta.State.AsUnitObservable())
            .Subscribe(_ => _isAvailable.Value = network.IsConnected.CurrentValue && meta.IsActive).AddTo(Disposer);
    }

    public ReadOnlyReactiveProperty<bool> IsOwned { get; }
    public ReadOnlyReactiveProperty<bool> IsAvailable => _isAvailable;
}
