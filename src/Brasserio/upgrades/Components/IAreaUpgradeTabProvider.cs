using R3;

namespace Brasserio.Features.Components;

/// <summary>What the upgrades tab shows of the area it points at.</summary>
public interface IAreaUpgradeTabProvider
{
    ISelectedComponentProvider SelectedComponent { get; }

    /// <summary>Notifies on every selection, the same component again included.</summary>
    ReadOnlyReactiveProperty<IUpgradeableComponentModifier?> SelectedComponentModifier { get; }

    /// <summary>The area's components in the area's order; a new list for every area handed in.</summary>
    ReadOnlyReactiveProperty<IReadOnlyList<IUpgradeableComponentModifier>> Components { get; }

    /// <summary>The area's upgrade progress, 0 to 1.</summary>
    ReadOnlyReactiveProperty<double> UpgradePercentage { get; }

    ReadOnlyReactiveProperty<int> CompletedMilestones { get; }
    ReadOnlyReactiveProperty<bool> IsUpgradeModeToggleAvailable { get; }

    /// <summary>From the second tier on, for a component paid in cash.</summary>
    bool GetIsUpgradeModeAvailable();
}
