using R3;

namespace Brasserio.Features.PermanentIncomeBoost;

/// <summary>One owned-or-not income boost item.</summary>
public interface IIncomeBoostGameItemProvider
{
    /// <summary>The boost's factor from the table.</summary>
    double Factor { get; }

    PermanentIncomeBoostType BoostType { get; }

    /// <summary><see cref="Factor"/> while the item is owned and enabled, otherwise 1.</summary>
    ReadOnlyReactiveProperty<double> CurrentFactor { get; }

    // The ownership read-outs every game item has.
    ReadOnlyReactiveProperty<bool> HasAny { get; }
    ReadOnlyReactiveProperty<bool> IsEnabled { get; }
    ReadOnlyReactiveProperty<bool> EffectiveHasAny { get; }
}
