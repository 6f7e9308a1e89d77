using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using R3;

namespace Brasserio.Features.FeatureUnlocks;

/// <summary>Switches one placed view with its feature's unlock: its value at once, then every change.</summary>
public sealed class FeatureUnlockController(IFeatureUnlockCollectionProvider featureUnlockCollectionProvider)
    : AbstractDisposableFeature, IInjectableViewController<FeatureUnlockView>
{
    public void SetView(FeatureUnlockView view) =>
        featureUnlockCollectionProvider[view.Feature].IsUnlocked.Subscribe(view, static (unlocked, v) => v.SetIsUnlocked(unlocked)).AddTo(Disposer);
}
