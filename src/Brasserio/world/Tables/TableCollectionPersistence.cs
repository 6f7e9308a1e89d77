using Autofac;
using Brasserio.Features.SavegameSystem.Installation;

namespace Brasserio.Features.Tables.Persistence;

/// <summary>Wraps one TableCollectionSavegame; the scheduler saves whatever it holds.</summary>
public sealed class TableCollectionPersistence(TableCollectionSavegame savegame) : ITableCollectionPersistence
{
    public TableCollectionSavegame Savegame { get; } = savegame ?? throw new ArgumentNullException(nameof(savegame));

    /// <summary>Builds a TableCollectionPersistence over a record the caller chooses (a list entry, another restaurant's record).</summary>
    public sealed class Factory(ILifetimeScope scope) : PersistenceFactory<TableCollectionSavegame, TableCollectionPersistence>(scope);
}
