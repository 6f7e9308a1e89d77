/*
 * Ties one mission requirement to the level of one component. The constructor finds that component
 * once by SubType, SetupSubscriptions then listens to its level, and the nested Factory builds the
 * model and hands it to the disposer.
 */
using Brasserio.Features.Components;
using Brasserio.Features.Missions.Data;
using Brasserio.Packages.Disposers;
using R3;

namespace Brasserio.Features.Missions;

/// <summary>A component of one table reaching a level: the table is given, its component is <c>SubType</c>, the level <c>RequiredValue</c>.</summary>
public sealed class TableComponentLevelMissionRequirementModel : MissionRequirementModel
{
    private readonly IUpgradeableComponentProvider _upgradeableComponentProvider;

    /// <summary>
    /// The base constructor runs before this lookup, which relies on SubType. A table without that
    /// component throws here, at creation, instead of leaving a mission that nobody can finish.
    /// </summary>
    public TableComponentLevelMissionRequirementModel(int requirementId, IObjectiveRequirementData data, IAreaUpgradeableComponentsCollectionProvider table)
        : base(requirementId, data) =>
        _upgradeableComponentProvider = table.UpgradeableComponents.TryGetValue(SubType, out var component)
            ? component
            : throw Unanswerable($"its table has no component {SubType}");

    /// <summary>
    /// The test is "at least", so a jump from 4 to 6 still completes a required 5.
    /// </summary>
    public override void SetupSubscriptions() =>
        Subscriptions.Disposable = _upgradeableComponentProvider.Level.Subscribe(level => { if (level >= RequiredValue) Complete(); });

    public sealed class Factory(IDisposer disposer)
    {
        public IMissionRequirementModifier Create(int requirementId, IObjectiveRequirementData data, IAreaUpgradeableComponentsCollectionProvider table) =>
            MissionRequirementFactories.Owned(new TableComponentLevelMissionRequirementModel(requirementId, data, table), disposer);
    }
}
