using Brasserio.Features.Idle;
using Brasserio.Features.Rooms;
using R3;

namespace Brasserio.Features.Parking;

/// <summary>The car park: how many slots take cars, how long a car waits at the barrier and what a parked car earns an hour.</summary>
public interface IParkingProvider : IRoomProvider, IBaseIncomeAmountProvider
{
    /// <summary>Cash per parked car per game hour, fully boosted.</summary>
    ReadOnlyReactiveProperty<double> IncomeAmount { get; }

    /// <summary>The slots that take cars: the slot component's value, truncated. The one figure the cars, the panel and the offline income use.</summary>
    ReadOnlyReactiveProperty<int> UnlockedSlots { get; }

    /// <summary>A car's wait at the barrier, in real seconds.</summary>
    ReadOnlyReactiveProperty<double> DurationSeconds { get; }

    /// <summary>Once per car that asks to pass the barrier.</summary>
    Observable<Unit> OnOpenBarrier { get; }
}
