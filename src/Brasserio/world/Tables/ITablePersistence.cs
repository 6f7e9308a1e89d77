using Brasserio.Features.SavegameSystem.Installation;

namespace Brasserio.Features.Tables.Persistence;

public interface ITablePersistence : IRecordPersistence<TableSavegame>;
