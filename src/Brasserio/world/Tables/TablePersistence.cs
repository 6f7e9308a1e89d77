using Autofac;
using Brasserio.Features.SavegameSystem.Installation;

namespace Brasserio.Features.Tables.Persistence;

/// <summary>Wraps one TableSavegame; the scheduler saves whatever it holds.</summary>
public sealed class TablePersistence(TableSavegame savegame) : ITablePersistence
{
    public TableSavegame Savegame { get; } = savegame ?? throw new ArgumentNullException(nameof(savegame));

    /// <summary>Builds a TablePersistence over a record the caller chooses (a list entry, another restaurant's record).</summary>
    public sealed class Factory(ILifetimeScope scope) : PersistenceFactory<TableSavegame, TablePersistence>(scope);
}
