using R3;

namespace Brasserio.Features.Components;

/// <summary>What the upgrades tab shows of the area it points at.</summary>
public interface IAreaUpgradeTabProvider
{
    /// <summary>The area's upgrade progress, 0 to 1.</summary>
    ReadOnlyReactiveProperty<double> UpgradePercentage { get; }

    ReadOnlyReactiveProperty<int> CompletedMilestones { get; }
}
