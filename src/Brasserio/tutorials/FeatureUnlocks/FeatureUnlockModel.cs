/*
 * Exposes one stored unlock flag as a read-only stream and writes changes to its persistence.
 */
using Brasserio.Features.FeatureUnlocks.Persistence;
using Brasserio.Packages.Disposers;
using R3;

namespace Brasserio.Features.FeatureUnlocks;

/// <summary>One stored unlock flag; the features and tutorials that unlock it decide when.</summary>
public class FeatureUnlockModel : AbstractDisposableFeature, IFeatureUnlockModifier
{
    private readonly IFeatureUnlockPersistence _persistence;

    public FeatureUnlockModel(IFeatureUnlockPersistence persistence)
    {
        _persistence = persistence;
        // Follows the persisted property, so a direct write there shows here too.
        IsUnlocked = persistence.IsUnlocked.ToReadOnlyReactiveProperty().AddTo(Disposer);
    }

    public FeatureId Feature => _persistence.Feature;
    public int SubType => _persistence.SubType;
    public ReadOnlyReactiveProperty<bool> IsUnlocked { get; }

    public virtual void SetIsUnlocked(bool value) => _persistence.IsUnlocked.Value = value;

    /// <summary>
    /// Goes through the virtual SetIsUnlocked, so an override of that method also affects
    /// unlocking.
    /// </summary>
    public virtual void Unlock() => SetIsUnlocked(true);
}
