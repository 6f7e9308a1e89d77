/*
 * Holds what is saved for one table: its kind, lock state, component records and milestones. A new
 * record starts locked.
 */
using Brasserio.Features.Components.Persistence;
using Brasserio.Features.Objectives.Persistence;
using Brasserio.Features.Tables;

namespace Brasserio.Features.Tables.Persistence;

public sealed class TableSavegame
{
    public TableType TableType;
    public bool IsUnlocked;
    public List<UpgradeableComponentSavegame> AllUpgradeableComponentSavegames = new();
    public ObjectiveCollectionSavegame MilestoneCollectionSavegame = new();
}
