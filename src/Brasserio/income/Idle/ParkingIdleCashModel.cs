using Brasserio.Features.Boosts;
using Brasserio.Features.Parking;
using Brasserio.Features.Rooms;
using Brasserio.Features.Throughput;
using R3;

namespace Brasserio.Features.Idle;

/// <summary>What the parked cars pay per second.</summary>
public sealed class ParkingIdleCashModel : AbstractIdleCashModel
{
    public ParkingIdleCashModel(ICustomerThroughputProvider throughput, IRoomCollectionProvider rooms, IIncomeBoostCollectionProvider incomeBoosts)
        : base(incomeBoosts)
    {
        // A car park that is not in the world yet earns nothing.
        if (!rooms.TryGetRoomProvider(AreaType.Parking, out var room)) return;
        var parking = (IParkingProvider)room;
        var customers = throughput[AreaType.Parking];
        Observable.Merge(customers.AsUnitObservable(), parking.IncomeAmount.AsUnitObservable())
            .Subscribe(this, (_, model) => model.SetIdleGainPerSecond(customers.CurrentValue * parking.PermaBoostedIncomeAmount)).AddTo(Disposer);
    }
}
