using Brasserio.Features.Idle;
using Brasserio.Features.Rooms;
using R3;

namespace Brasserio.Features.Kitchen;

/// <summary>The kitchen: how long a meal cooks and what a guest pays for it.</summary>
public interface IKitchenProvider : IRoomProvider, IBaseIncomeAmountProvider
{
    /// <summary>One meal, in real seconds.</summary>
    ReadOnlyReactiveProperty<double> DurationSeconds { get; }

    /// <summary>Cash per guest.</summary>
    ReadOnlyReactiveProperty<double> IncomeAmount { get; }
}
