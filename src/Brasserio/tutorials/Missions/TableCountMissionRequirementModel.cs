using Brasserio.Features.Missions.Data;
using Brasserio.Features.Tables;
using Brasserio.Packages.Disposers;
using R3;

namespace Brasserio.Features.Missions;

/// <summary>Enough unlocked tables of the kind <c>SubType</c>: <c>RequiredValue</c> of them, so 0 holds at once.</summary>
public sealed class TableCountMissionRequirementModel : MissionRequirementModel
{
    private readonly ITablesUnlockProvider _tablesUnlockProvider;

    public TableCountMissionRequirementModel(int requirementId, IObjectiveRequirementData data, ITablesUnlockProvider tables) : base(requirementId, data) =>
        _tablesUnlockProvider = tables;

    public override void SetupSubscriptions()
    {
        // The lock changes carry no value of their own, so the state as it is now is read once here.
        Subscriptions.Disposable = _tablesUnlockProvider.OnAnyTableLockedStateChanged.Subscribe(_ => CheckIsCompleted());
        if (!IsCompleted.CurrentValue) CheckIsCompleted();
    }

    private void CheckIsCompleted()
    {
        var unlocked = _tablesUnlockProvider.UnlockedTableCounts.TryGetValue((TableType)SubType, out var count) ? count : 0;
        if (unlocked >= RequiredValue) Complete();
    }

    public sealed class Factory(ITablesUnlockProvider tables, IDisposer disposer)
    {
        public IMissionRequirementModifier Create(int requirementId, IObjectiveRequirementData data) =>
            MissionRequirementFactories.Owned(new TableCountMissionRequirementModel(requirementId, data, tables), disposer);
    }
}
