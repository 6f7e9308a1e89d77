using Brasserio.Features.FeatureUnlocks;
using Brasserio.Packages.Disposers;
using R3;

namespace Brasserio.Features.IapPackages;

/// <summary>The unlock of every package with no condition of its own: always unlocked.</summary>
public sealed class DefaultIapUnlockModel : AbstractDisposableFeature, IFeatureUnlockProvider
{
    public ReadOnlyReactiveProperty<bool> IsUnlocked { get; } = new ReactiveProperty<bool>(true);
}
