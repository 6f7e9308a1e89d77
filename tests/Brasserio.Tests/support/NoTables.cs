/*
 * Answers both the table lookup and the unlocked table counts with nothing: no interactions, none
 * occupied, a total of 0 and an empty dictionary.
 */
using Brasserio.Features.Interactions;
using Brasserio.Features.Tables;
using R3;

namespace Brasserio.Tests.Support;

/// <summary>A restaurant without tables, for scopes that are built without the tables' installer.</summary>
public sealed class NoTables : ITableInteractionResolver, ITablesCountUnlockProvider
{
    public Interaction Interaction => Interaction.Table;
    public bool IsAnyInteractionOccupied() => false;
    public IReadOnlyList<ITableInteractionProvider> GetAllInteractions() => [];

    public bool TryFindInteraction(int capacity, out IInteractionProvider? point)
    {
        // The search fails for every capacity, so callers must take their path for no free table
        // and not use the point.
        point = null;
        return false;
    }

    public ReadOnlyReactiveProperty<int> TotalUnlockedTables { get; } = new ReactiveProperty<int>(0);
    /// <summary>
    /// No table type has an entry, not even a zero one, so indexing by type throws; look counts up
    /// with TryGetValue.
    /// </summary>
    public IReadOnlyDictionary<TableType, int> UnlockedTableCounts { get; } = new Dictionary<TableType, int>();
}
