using Brasserio.Features.SavegameSystem.Installation;

namespace Brasserio.Features.Tables.Persistence;

public interface ITableCollectionPersistence : IRecordPersistence<TableCollectionSavegame>;
