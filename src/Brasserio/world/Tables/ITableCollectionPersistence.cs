using Brasserio.Features.SavegameSystem.Installation;

namespace Brasserio.Features.Tables.Persistence;

public interface ITableCollectionPersistence : IRecordPersistence<TableCollectionSavegame>
{
    /// <summary>One per record, in record order.</summary>
    IReadOnlyList<ITablePersistence> TablePersistences { get; }
}
