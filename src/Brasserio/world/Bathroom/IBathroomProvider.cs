using Brasserio.Features.Idle;
using Brasserio.Features.Rooms;
using R3;

namespace Brasserio.Features.Bathroom;

/// <summary>The bathroom: how long a guest sits on a toilet and what the visit pays.</summary>
public interface IBathroomProvider : IRoomProvider, IBaseIncomeAmountProvider
{
    /// <summary>One toilet visit, in real seconds.</summary>
    ReadOnlyReactiveProperty<double> DurationSeconds { get; }

    /// <summary>Cash per visit.</summary>
    ReadOnlyReactiveProperty<double> IncomeAmount { get; }
}
