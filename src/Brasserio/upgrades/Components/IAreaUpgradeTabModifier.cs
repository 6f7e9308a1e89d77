using Brasserio.Features.Milestones;

namespace Brasserio.Features.Components;

/// <summary>The upgrades tab of the area management panel.</summary>
public interface IAreaUpgradeTabModifier
{
    /// <summary>Points the tab at an area; the previous area's subscriptions end.</summary>
    void SetAvailableComponentsProvider(IAreaUpgradeableComponentsCollectionProvider components, IMilestoneCollectionProvider milestones);
}
