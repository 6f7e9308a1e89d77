using Brasserio.Features.Boosts;
using Brasserio.Features.Delivery;
using Brasserio.Features.Rooms;
using Brasserio.Features.Throughput;
using R3;

namespace Brasserio.Features.Idle;

/// <summary>What the deliveries pay per second; nothing while the delivery room is locked.</summary>
public sealed class DeliveryIdleCashModel : AbstractIdleCashModel
{
    public DeliveryIdleCashModel(ICustomerThroughputProvider throughput, IRoomCollectionProvider rooms, IIncomeBoostCollectionProvider incomeBoosts)
        : base(incomeBoosts)
    {
        // A delivery room that is not in the world yet earns nothing.
        if (!rooms.TryGetRoomProvider(AreaType.Delivery, out var room)) return;
        var delivery = (IDeliveryProvider)room;
        var customers = throughput[AreaType.Delivery];
        Observable.Merge(customers.AsUnitObservable(), delivery.IncomeAmount.AsUnitObservable(), delivery.IsUnlocked.AsUnitObservable())
            .Subscribe(this, (_, model) => model.SetIdleGainPerSecond(
                delivery.IsUnlocked.CurrentValue ? customers.CurrentValue * delivery.PermaBoostedIncomeAmount : 0))
            .AddTo(Disposer);
    }
}
