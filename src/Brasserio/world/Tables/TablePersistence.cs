/*
 * Gives one table record an observable lock state and access to its milestones, while the savegame
 * object stays the place where values are kept.
 */
using Brasserio.Features.Objectives.Persistence;
using Brasserio.Features.SavegameSystem.Installation;
using R3;

namespace Brasserio.Features.Tables.Persistence;

public sealed class TablePersistence : RecordPersistence<TableSavegame, TablePersistence>, ITablePersistence
{
    public TablePersistence(TableSavegame savegame) : base(savegame)
    {
        IsUnlocked = new ReactiveProperty<bool>(savegame.IsUnlocked);
        // Copies every change back into the record; without it a purchase would not reach the
        // savegame.
        IsUnlocked.Subscribe(value => savegame.IsUnlocked = value);
        MilestonesPersistence = new ObjectiveCollectionPersistence(savegame.MilestoneCollectionSavegame);
    }

    public TableType TableType => Savegame.TableType;
    public ReactiveProperty<bool> IsUnlocked { get; }
    public IObjectiveCollectionPersistence MilestonesPersistence { get; }
}
