using Brasserio.Features.AreaManagement;
using Brasserio.Features.FeatureUnlocks;
using Brasserio.Features.GameCamera;
using Brasserio.Features.Management;
using Brasserio.Features.Rooms;
using Brasserio.Features.SmokeParticles;
using Brasserio.Packages.Disposers;
using R3;

namespace Brasserio.Features.Components.Views;

/// <summary>
/// Keeps a room's component sprites at their visual levels with a puff of smoke on every upgrade, flashes the component
/// the upgrades tab has selected and brings the camera to it, shows the room as locked or bought, and drops the room's
/// sprites in when it is bought during play. A table works the same, one controller per table; only the table that
/// opens its kind greets its purchase, so buying more tables leaves the management panel and the camera alone.
/// </summary>
public sealed class UpgradeableRoomController : AbstractDisposableFeature
{
    private readonly IFeatureUnlockProvider _unlockSource;
    private readonly IAreaUpgradeableComponentsCollectionProvider _components;
    private readonly UpgradeableRoomView _view;
    private readonly IAreaUpgradeTabProvider _upgradeTab;
    private readonly IAreaManagementPanelProvider _areaPanel;
    private readonly IGameCameraModifier _camera;
    private readonly IAfterPanelCloseFocusModifier _afterPanelClose;
    private readonly ISmokeParticleEffectModifier _smoke;
    private readonly IManagementPanelModifier _managementPanel;
    private readonly SerialDisposable _waitForCamera;
    private readonly bool _greetsUnlock;

    private UpgradeableRoomController(IFeatureUnlockProvider unlockSource, IAreaUpgradeableComponentsCollectionProvider components, UpgradeableRoomView view,
        IAreaUpgradeTabProvider upgradeTab, IAreaManagementPanelProvider areaPanel, IGameCameraModifier camera, IAfterPanelCloseFocusModifier afterPanelClose,
        ISmokeParticleEffectModifier smoke, IManagementPanelModifier managementPanel, IDisposer disposer, bool greetsUnlock)
    {
        _greetsUnlock = greetsUnlock;
        Inject(disposer);
        (_unlockSource, _components, _view, _upgradeTab, _areaPanel, _camera, _afterPanelClose, _smoke, _managementPanel) =
            (unlockSource, components, view, upgradeTab, areaPanel, camera, afterPanelClose, smoke, managementPanel);
        _waitForCamera = new SerialDisposable().AddTo(Disposer);
    }

    public void Initialize()
    {
        foreach (var component in _components.UpgradeableComponents.Values)
        {
            // Every purchase puffs, also one that leaves the look as it was.
            component.Level.Skip(1).Subscribe(component, (_, c) => UpdateViewComponent(c.ComponentId, c.VisualLevel.CurrentValue, true)).AddTo(Disposer);
            UpdateViewComponent(component.ComponentId, component.VisualLevel.CurrentValue, false);
        }
        _unlockSource.IsUnlocked.Subscribe(_view, static (unlocked, view) => view.SetIsUnlocked(unlocked)).AddTo(Disposer);
        if (_greetsUnlock)
            _unlockSource.IsUnlocked.Pairwise().Where(pair => !pair.Previous && pair.Current)
            .Subscribe(this, static (_, c) => c._afterPanelClose.FocusOnAfterPanelClose(c._view.RoomFocusPoint, false, CameraZoomLevel.Default)).AddTo(Disposer);

        var selection = _upgradeTab.SelectedComponentModifier;
        selection.Where(selected => selected is not null && IsCurrent())
            .Select(selected => selected!.Level.AsObservable())
            .Switch()
            .Subscribe(this, static (_, c) => c.HighlightSelected()).AddTo(Disposer);
        selection.Where(_ => IsCurrent()).Pairwise().Where(pair => !ReferenceEquals(pair.Previous, pair.Current))
            .Subscribe(this, static (pair, c) => c.StopHighlight(pair.Previous)).AddTo(Disposer);
        selection.Select(selected => (Selected: selected, IsCurrent: IsCurrent())).Pairwise().Where(pair => pair.Previous.IsCurrent && !pair.Current.IsCurrent)
            .Subscribe(this, static (pair, c) => c.StopHighlight(pair.Previous.Selected)).AddTo(Disposer);
        _areaPanel.IsOpen.Where(open => !open && IsCurrent())
            .Subscribe(this, static (_, c) => c.StopHighlight(c._upgradeTab.SelectedComponentModifier.CurrentValue)).AddTo(Disposer);

        // Only a room bought during play drops in; one bought already at start simply stands there.
        if (_greetsUnlock && !_unlockSource.IsUnlocked.CurrentValue)
            _unlockSource.IsUnlocked.Where(unlocked => unlocked).Take(1).Subscribe(this, static (_, c) => c.PrepareUnlockAnimation()).AddTo(Disposer);
    }

    /// <summary>The area panel shows this area, and its upgrades tab one of this area's components.</summary>
    private bool IsCurrent() =>
        _areaPanel.AreaType.CurrentValue == _components.AreaType && _upgradeTab.SelectedComponentModifier.CurrentValue is { } selected && Owns(selected);

    // Tables all belong to the dining room, so the area alone does not tell them apart.
    private bool Owns(IUpgradeableComponentProvider component) =>
        _components.UpgradeableComponents.TryGetValue(component.ComponentId, out var own) && ReferenceEquals(own, component);

    private void UpdateViewComponent(int componentId, int visualLevel, bool showParticles)
    {
        _view.UpdateComponent(componentId, visualLevel);
        if (showParticles) _smoke.ShowAt(_view.GetParticlesPointForComponent(componentId));
    }

    private void HighlightSelected()
    {
        if (_upgradeTab.SelectedComponentModifier.CurrentValue is not { } selected || !Owns(selected)) return;
        _view.Highlight(selected.ComponentId, selected.VisualLevel.CurrentValue, selected.NextVisualLevel.CurrentValue);
        var point = _view.GetFocusPointForComponent(selected.ComponentId);
        // While the panel is open the camera must not come back to this point once the panel closes.
        if (_areaPanel.IsOpen.CurrentValue) _camera.FocusOnNonRestorable(point, true, CameraZoomLevel.Focus);
        else _camera.FocusOn(point, true, CameraZoomLevel.Focus);
    }

    private void StopHighlight(IUpgradeableComponentProvider? component)
    {
        if (component is null || !Owns(component)) return;
        _view.StopHighlight(component.ComponentId, component.VisualLevel.CurrentValue);
    }

    private void PrepareUnlockAnimation()
    {
        _view.SetUnlockAnimationComponentsToStartValues();
        _managementPanel.ClosePanel();
        _waitForCamera.Disposable = _camera.OnFinishedMoving.Take(1).Subscribe(_view, static (_, view) => view.PlayUnlockAnimation());
    }

    public sealed class Factory(IAreaUpgradeTabProvider upgradeTab, IAreaManagementPanelProvider areaPanel, IGameCameraModifier camera,
        IAfterPanelCloseFocusModifier afterPanelClose, ISmokeParticleEffectModifier smoke, IManagementPanelModifier managementPanel, IDisposer disposer)
    {
        /// <param name="greetsUnlock">Whether buying it during play closes the management panel, brings the camera and drops its sprites in.</param>
        public UpgradeableRoomController Create(IFeatureUnlockProvider unlockSource, IAreaUpgradeableComponentsCollectionProvider components, UpgradeableRoomView view,
            bool greetsUnlock = true) =>
            new(unlockSource, components, view, upgradeTab, areaPanel, camera, afterPanelClose, smoke, managementPanel, disposer, greetsUnlock);
    }
}
