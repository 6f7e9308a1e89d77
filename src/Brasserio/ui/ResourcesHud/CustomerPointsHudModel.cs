using Brasserio.Features.FeatureUnlocks;
using Brasserio.Features.GameCamera;
using Brasserio.Features.Panels;
using Brasserio.Packages.Disposers;
using R3;

namespace Brasserio.Features.ResourcesHud;

/// <summary>
/// The customer points are shown once the component boosts, which spend them, are unlocked, and then only over the
/// panels where they are spent or earned: the boost catalogue and the idle-cash popup; never on the map.
/// </summary>
public sealed class CustomerPointsHudModel : AbstractDisposableFeature, ICustomerPointsHudProvider
{
    private static readonly Type[] PointsPanels = [typeof(ICustomerPointsPanel)];

    private readonly ReactiveProperty<bool> _isVisible = new();

    public CustomerPointsHudModel(IPanelManagementService panels, ICameraContextProvider camera, IFeatureUnlockCollectionProvider unlocks)
    {
        var boosts = unlocks[FeatureId.ComponentBoosts].IsUnlocked;
        _isVisible.AddTo(Disposer);
        Observable.Merge(camera.Context.AsUnitObservable(), panels.OnPanelOpened.AsUnitObservable(), panels.OnPanelClosed.AsUnitObservable(), boosts.AsUnitObservable())
            .Subscribe(_ => _isVisible.Value = camera.Context.CurrentValue != CameraContext.Map && boosts.CurrentValue && panels.IsPanelOpen(PointsPanels))
            .AddTo(Disposer);
    }

    public ReadOnlyReactiveProperty<bool> IsVisible => _isVisible;
}
