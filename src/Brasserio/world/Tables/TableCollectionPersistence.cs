/*
 * Wraps the loaded table records, building one TablePersistence per record in saved order; changes
 * made through those wrappers land in the same TableSavegame objects.
 */
using Brasserio.Features.SavegameSystem.Installation;

namespace Brasserio.Features.Tables.Persistence;

public sealed class TableCollectionPersistence : RecordPersistence<TableCollectionSavegame, TableCollectionPersistence>, ITableCollectionPersistence
{
    public TableCollectionPersistence(TableCollectionSavegame savegame) : base(savegame) =>
        TablePersistences = savegame.Tables.Select(t => (ITablePersistence)new TablePersistence(t)).ToArray();

    public IReadOnlyList<ITablePersistence> TablePersistences { get; }
}
