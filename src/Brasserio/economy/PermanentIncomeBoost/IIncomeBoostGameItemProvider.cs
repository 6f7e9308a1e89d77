using Brasserio.Features.GameItems;
using R3;

namespace Brasserio.Features.PermanentIncomeBoost;

/// <summary>One owned-or-not income boost item.</summary>
public interface IIncomeBoostGameItemProvider : IGameItemProvider
{
    /// <summary>The boost's factor from the table.</summary>
    double Factor { get; }

    PermanentIncomeBoostType BoostType { get; }

    /// <summary><see cref="Factor"/> while the item is owned and enabled, otherwise 1.</summary>
    ReadOnlyReactiveProperty<double> CurrentFactor { get; }
}
