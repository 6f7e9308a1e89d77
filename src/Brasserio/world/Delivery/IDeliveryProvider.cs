using Brasserio.Features.Idle;
using Brasserio.Features.Rooms;
using R3;

namespace Brasserio.Features.Delivery;

/// <summary>The delivery room: how long one delivery takes a delivery worker and what it earns.</summary>
public interface IDeliveryProvider : IRoomProvider, IBaseIncomeAmountProvider
{
    /// <summary>One delivery, in real seconds.</summary>
    ReadOnlyReactiveProperty<double> DurationSeconds { get; }

    /// <summary>Cash per delivery, every boost applied.</summary>
    ReadOnlyReactiveProperty<double> IncomeAmount { get; }
}
