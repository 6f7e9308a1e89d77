using R3;

namespace Brasserio.Features.Tiers;

/// <summary>An upgrade that runs for a while once started, can be finished early for gems and is then claimed.</summary>
public interface ITimedUpgradeProvider
{
    ReadOnlyReactiveProperty<bool> CanUpgrade { get; }

    /// <summary>Started and not yet claimed.</summary>
    ReadOnlyReactiveProperty<bool> IsUpgrading { get; }

    /// <summary>The time is up (or was skipped) and the upgrade waits to be claimed.</summary>
    ReadOnlyReactiveProperty<bool> IsCompleted { get; }

    ReadOnlyReactiveProperty<double> UpgradeSeconds { get; }

    /// <summary>Gems that finish the remaining time now.</summary>
    ReadOnlyReactiveProperty<double> SkipCost { get; }

    ReadOnlyReactiveProperty<bool> CanSkip { get; }
}
