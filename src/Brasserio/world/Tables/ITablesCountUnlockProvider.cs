using R3;

namespace Brasserio.Features.Tables;

public interface ITablesCountUnlockProvider
{
    ReadOnlyReactiveProperty<int> TotalUnlockedTables { get; }

    /// <summary>How many tables of each type are unlocked.</summary>
    IReadOnlyDictionary<TableType, int> UnlockedTableCounts { get; }
}
