using Brasserio.Features.Milestones;

namespace Brasserio.Features.Components;

/// <summary>The upgrades tab of the area management panel.</summary>
public interface IAreaUpgradeTabModifier : IAreaUpgradeTabProvider
{
    void SetSelectedComponent(IUpgradeableComponentModifier? component);

    /// <summary>Points the tab at an area; the previous area's subscriptions end.</summary>
    void SetAvailableComponentsProvider(IAreaUpgradeableComponentsCollectionProvider components, IMilestoneCollectionProvider milestones);

    /// <summary>Buys the selected component's next purchase, if it can.</summary>
    void TryUpgrade();
}
