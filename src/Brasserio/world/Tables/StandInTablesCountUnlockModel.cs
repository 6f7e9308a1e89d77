using Brasserio.Features.Tables.Persistence;
using R3;

namespace Brasserio.Features.Tables;

/// <summary>Until table unlocking lands: counts the unlocked tables of the current restaurant's record.</summary>
public sealed class StandInTablesCountUnlockModel : ITablesUnlockProvider
{
    private readonly ITableCollectionPersistence? _tables;

    public StandInTablesCountUnlockModel(ITableCollectionPersistence? tables = null)
    {
        _tables = tables;
        TotalUnlockedTables = new ReactiveProperty<int>((tables?.Savegame.Tables ?? []).Count(t => t.IsUnlocked));
    }

    // Nothing unlocks a table yet.
    public Observable<TableType> OnTableUnlocked { get; } = Observable.Never<TableType>();

    public IReadOnlyDictionary<TableType, int> UnlockedTableCounts =>
        (_tables?.Savegame.Tables ?? []).Where(t => t.IsUnlocked).GroupBy(t => t.TableType).ToDictionary(g => g.Key, g => g.Count());

    public ReadOnlyReactiveProperty<int> TotalUnlockedTables { get; }
}
