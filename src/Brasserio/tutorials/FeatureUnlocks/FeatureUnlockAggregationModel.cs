/*
 * Joins several unlocks into one read-only view that is true while at least one part is unlocked.
 * Writing through it is refused with a logged error and changes nothing.
 */
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Logging;
using R3;

namespace Brasserio.Features.FeatureUnlocks;

/// <summary>A feature that unlocks in parts: unlocked while any part is. Its parts are unlocked one by one, never through it.</summary>
public sealed class FeatureUnlockAggregationModel : AbstractDisposableFeature, IFeatureUnlockModifier
{
    private readonly ILogger _logger;

    public FeatureUnlockAggregationModel(IReadOnlyList<IFeatureUnlockProvider> parts, ILogger logger)
    {
        _logger = logger;
        var isUnlocked = new ReactiveProperty<bool>(false).AddTo(Disposer);
        // Each change recomputes the join from all parts, so locking one part leaves it true if
        // another is still unlocked: true, false gives true. With no parts nothing is subscribed
        // and it stays false.
        foreach (var part in parts)
            part.IsUnlocked.Subscribe(_ => isUnlocked.Value = parts.Any(p => p.IsUnlocked.CurrentValue)).AddTo(Disposer);
        IsUnlocked = isUnlocked;
    }

    public ReadOnlyReactiveProperty<bool> IsUnlocked { get; }

    public void SetIsUnlocked(bool value) => Refuse();

    public void Unlock() => Refuse();

    private void Refuse() => _logger.Error(
        "Trying to set Unlock on an FeatureUnlockAggregationModel with more then one subtype is not supported. Please use the respective subtypes.");
}
