using R3;

namespace Brasserio.Features.Components;

/// <summary>A component's next purchase: how many levels, at what price and power, and whether it can be made.</summary>
public interface IComponentUpgradeProvider
{
    ReadOnlyReactiveProperty<int> Level { get; }
    ReadOnlyReactiveProperty<int> NextLevel { get; }
    ReadOnlyReactiveProperty<bool> IsMaxLevel { get; }
    ReadOnlyReactiveProperty<bool> CanUpgrade { get; }
    ReadOnlyReactiveProperty<bool> CanAfford { get; }
    ReadOnlyReactiveProperty<bool> CanAffordPowerCost { get; }
    ReadOnlyReactiveProperty<int> UpgradeLevels { get; }
    ReadOnlyReactiveProperty<double> UpgradeLevelsCost { get; }
    ReadOnlyReactiveProperty<double> UpgradeLevelsPowerCost { get; }
}
