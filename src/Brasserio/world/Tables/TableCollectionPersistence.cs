using Brasserio.Features.SavegameSystem.Installation;

namespace Brasserio.Features.Tables.Persistence;

public sealed class TableCollectionPersistence(TableCollectionSavegame savegame) : RecordPersistence<TableCollectionSavegame, TableCollectionPersistence>(savegame), ITableCollectionPersistence;
