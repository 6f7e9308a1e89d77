using R3;

namespace Brasserio.Features.Entertainment;

/// <summary>What the idle income needs of an entertainment room.</summary>
public interface IEntertainmentProvider
{
    /// <summary>How long a guest stays at a point, in real seconds.</summary>
    ReadOnlyReactiveProperty<double> DurationSeconds { get; }

    /// <summary>Cash one guest pays, every boost applied.</summary>
    ReadOnlyReactiveProperty<double> IncomeAmount { get; }

    /// <summary>Guests the room entertains at once, as far as both its unlocked points and its staff allow.</summary>
    ReadOnlyReactiveProperty<int> MaxAvailableSlots { get; }

    /// <summary>Guests the hired staff serve at once.</summary>
    ReadOnlyReactiveProperty<int> MaxServableSlots { get; }
}
