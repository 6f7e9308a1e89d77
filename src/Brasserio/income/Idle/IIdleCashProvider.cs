using Brasserio.Features.Rooms;
using R3;

namespace Brasserio.Features.Idle;

/// <summary>The current restaurant's idle income.</summary>
public interface IIdleCashProvider
{
    /// <summary>The unboosted cash rate of the restaurant's steady state.</summary>
    ReadOnlyReactiveProperty<double> IdleCashPerSecond { get; }

    /// <summary>What one business day earns; replays its value to every new subscriber.</summary>
    ReadOnlyReactiveProperty<double> DailyIncomeAmount { get; }

    /// <summary>The entertainment room's rate; an area without one fails with a key-not-found error.</summary>
    IIdleCashPerSecondProvider GetEntertainmentIdleCashPerSecond(AreaType areaType);

    /// <summary>The delivery room's rate, or a rate of nothing in a restaurant without one.</summary>
    IIdleCashPerSecondProvider GetDeliverydleCashPerSecond();
}
