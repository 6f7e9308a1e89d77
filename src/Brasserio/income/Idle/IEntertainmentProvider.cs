using R3;

namespace Brasserio.Features.Idle;

/// <summary>An entertainment room as the income figures read it: a guest's stay, its pay and how many guests fit at once.</summary>
public interface IEntertainmentProvider
{
    /// <summary>One guest's stay at an entertainment point, in real seconds.</summary>
    ReadOnlyReactiveProperty<double> DurationSeconds { get; }

    /// <summary>Cash per guest.</summary>
    ReadOnlyReactiveProperty<double> IncomeAmount { get; }

    /// <summary>Guests entertained at once, as far as both the built points and the hired staff allow.</summary>
    ReadOnlyReactiveProperty<int> MaxAvailableSlots { get; }

    /// <summary>Guests the hired staff can entertain at once.</summary>
    ReadOnlyReactiveProperty<int> MaxServableSlots { get; }
}
