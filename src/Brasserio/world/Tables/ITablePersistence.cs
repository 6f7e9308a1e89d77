using Brasserio.Features.Milestones.Persistence;
using Brasserio.Features.SavegameSystem.Installation;
using R3;

namespace Brasserio.Features.Tables.Persistence;

/// <summary>
/// One table's record; every value written goes straight into it. Its components are built from the record's list by
/// the components builder, which mends the list first, so there is one writer per component record.
/// </summary>
public interface ITablePersistence : IRecordPersistence<TableSavegame>, IMilestoneCollectionPersistence
{
    TableType TableType { get; }
    ReactiveProperty<bool> IsUnlocked { get; }
}
