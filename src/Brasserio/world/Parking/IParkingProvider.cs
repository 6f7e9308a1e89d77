using Brasserio.Features.Idle;
using Brasserio.Features.Rooms;
using R3;

namespace Brasserio.Features.Parking;

/// <summary>The car park: what a parked car pays, how long the gate takes and how many slots are open.</summary>
public interface IParkingProvider : IRoomProvider, IBaseIncomeAmountProvider
{
    /// <summary>Cash per parked car, every boost applied.</summary>
    ReadOnlyReactiveProperty<double> IncomeAmount { get; }

    ReadOnlyReactiveProperty<int> UnlockedSlots { get; }

    /// <summary>The gate, in real seconds.</summary>
    ReadOnlyReactiveProperty<double> DurationSeconds { get; }
}
