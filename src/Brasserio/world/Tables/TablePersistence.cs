using Brasserio.Features.SavegameSystem.Installation;

namespace Brasserio.Features.Tables.Persistence;

public sealed class TablePersistence(TableSavegame savegame) : RecordPersistence<TableSavegame, TablePersistence>(savegame), ITablePersistence;
