using R3;

namespace Brasserio.Features.Tables;

public interface ITableDisplayProvider
{
    /// <summary>How many bought tables stand empty.</summary>
    ReadOnlyReactiveProperty<int> AvailableTables { get; }

    /// <summary>How many tables of the restaurant on screen have guests waiting for their meal.</summary>
    ReadOnlyReactiveProperty<int> OccupiedTables { get; }
}
