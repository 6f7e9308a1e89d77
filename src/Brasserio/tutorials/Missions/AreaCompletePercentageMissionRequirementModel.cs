using Brasserio.Features.Components;
using Brasserio.Features.Missions.Data;
using Brasserio.Packages.Disposers;
using R3;

namespace Brasserio.Features.Missions;

/// <summary>A room or a table upgraded to <c>RequiredValue</c> percent of its levels.</summary>
public sealed class AreaCompletePercentageMissionRequirementModel : MissionRequirementModel
{
    private readonly IAreaUpgradeableComponentsCollectionProvider _components;
    private readonly double _requiredShare;

    public AreaCompletePercentageMissionRequirementModel(int requirementId, IObjectiveRequirementData data, IAreaUpgradeableComponentsCollectionProvider components)
        : base(requirementId, data)
    {
        _components = components;
        // Compared as a share: 0.29 × 100 is a hair below 29 in binary, and would never reach it.
        _requiredShare = RequiredValue / 100.0;
    }

    public override void SetupSubscriptions() =>
        Subscriptions.Disposable = _components.UpgradePercentage.Subscribe(share => { if (share >= _requiredShare) Complete(); });

    public sealed class Factory(IDisposer disposer)
    {
        public IMissionRequirementModifier Create(int requirementId, IObjectiveRequirementData data, IAreaUpgradeableComponentsCollectionProvider components) =>
            MissionRequirementFactories.Owned(new AreaCompletePercentageMissionRequirementModel(requirementId, data, components), disposer);
    }
}
