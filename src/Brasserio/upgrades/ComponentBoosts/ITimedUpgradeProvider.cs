using R3;

namespace Brasserio.Features.ComponentBoosts;

/// <summary>An upgrade that takes time: ordered, waited for (or skipped for gems), then claimed.</summary>
public interface ITimedUpgradeProvider
{
    ReadOnlyReactiveProperty<bool> CanUpgrade { get; }
    ReadOnlyReactiveProperty<bool> IsUpgrading { get; }
    ReadOnlyReactiveProperty<bool> IsCompleted { get; }
    ReadOnlyReactiveProperty<double> UpgradeSeconds { get; }

    /// <summary>Gems.</summary>
    ReadOnlyReactiveProperty<double> SkipCost { get; }

    ReadOnlyReactiveProperty<bool> CanSkip { get; }
}
