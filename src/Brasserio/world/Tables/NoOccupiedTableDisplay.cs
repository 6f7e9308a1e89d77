using R3;

namespace Brasserio.Features.Tables;

/// <summary>Stands for the free-table display until guests sit down: no table is ever taken.</summary>
public sealed class NoOccupiedTableDisplay : ITableDisplayProvider
{
    public ReadOnlyReactiveProperty<int> OccupiedTables { get; } = new ReactiveProperty<int>(0);
}
