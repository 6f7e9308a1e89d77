using R3;

namespace Brasserio.Features.Tables;

/// <summary>The purchase of the next table of each kind.</summary>
public interface ITablesUnlockProvider : ITablesCountUnlockProvider
{
    /// <summary>Some table can be bought now.</summary>
    ReadOnlyReactiveProperty<bool> CanUnlock { get; }

    /// <summary>Per kind, whether its next locked table can be bought now (that table's own rule); false once the kind is full.</summary>
    IReadOnlyDictionary<TableType, ReadOnlyReactiveProperty<bool>> CanUnlockNext { get; }

    /// <summary>The type of every table bought from now on; a purchase that failed sends nothing.</summary>
    Observable<TableType> OnTableUnlocked { get; }

    Observable<Unit> OnAnyTableLockedStateChanged { get; }
    Observable<Unit> OnAnyCostChanged { get; }

    /// <summary>The price of the next table of each kind, every boost applied: what is shown, checked and charged; 0 once the kind is full.</summary>
    IReadOnlyDictionary<TableType, double> Costs { get; }

    /// <summary>The power the next table of each kind needs; 0 when none is left to buy.</summary>
    IReadOnlyDictionary<TableType, int> PowerRequirements { get; }

    /// <summary>Tables of the type at the restaurant's current tier.</summary>
    int GetMaxTableSlots(TableType type);

    bool HasMaxTables(TableType type);
}
