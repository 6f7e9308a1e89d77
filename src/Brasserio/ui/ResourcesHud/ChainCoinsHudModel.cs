using Brasserio.Features.GameCamera;
using Brasserio.Features.Panels;
using Brasserio.Packages.Disposers;
using R3;

namespace Brasserio.Features.ResourcesHud;

/// <summary>The chain coins are shown only where they are spent: in a manager's level panel, and never on the map.</summary>
public sealed class ChainCoinsHudModel : AbstractDisposableFeature, IChainCoinsHudProvider
{
    private static readonly Type[] SpendingPanels = [typeof(IChainCoinsPanel)];

    private readonly ReactiveProperty<bool> _isVisible = new();

    public ChainCoinsHudModel(IPanelManagementService panels, ICameraContextProvider camera)
    {
        _isVisible.AddTo(Disposer);
        Observable.Merge(camera.Context.AsUnitObservable(), panels.OnPanelOpened.AsUnitObservable(), panels.OnPanelClosed.AsUnitObservable())
            .Subscribe(_ => _isVisible.Value = camera.Context.CurrentValue != CameraContext.Map && panels.IsPanelOpen(SpendingPanels))
            .AddTo(Disposer);
    }

    public ReadOnlyReactiveProperty<bool> IsVisible => _isVisible;
}
