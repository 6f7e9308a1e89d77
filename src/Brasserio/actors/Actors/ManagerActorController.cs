/*
 * Connects one manager's state with the view floating over its character, in both directions. The
 * constructor does the wiring: changes in the ability, business hours and assignment flow to the
 * view or the camera, while the view's two buttons call Activate on the ability or OpenManager.
 * The delayed panel check and OpenManager meet in Focus. The nested Factory creates controllers
 * and hands them their disposer.
 */
using Brasserio.Features.AreaManagement;
using Brasserio.Features.AreaStaff;
using Brasserio.Features.BusinessHours;
using Brasserio.Features.GameCamera;
using Brasserio.Features.Managers;
using Brasserio.Features.Managers.Config;
using Brasserio.Features.Rooms;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using R3;

namespace Brasserio.Features.Actors;

/// <summary>
/// Binds a manager's character overlay to the manager: the bubble offers its ability while it can start and guests
/// can come, the glow shows while it runs, and the open button brings up the manager's room with the camera on it.
/// </summary>
public sealed class ManagerActorController : AbstractDisposableFeature
{
    // The panel lays its tabs out over a few frames; focusing before that would aim at the old layout.
    private const int FocusDelayFrames = 4;

    private readonly ManagerActorView _view;
    private readonly IManagerFacade _facade;
    private readonly IManagerSelectionModifier _managerSelectionModifier;
    private readonly IAreaManagementTabSelectionModifier _tabSelectionModifier;
    private readonly IAreaManagementPanelProvider _areaManagementPanel;
    private readonly IGameCameraModifier _gameCameraModifier;
    private readonly IRoomOpenAreaManagementPanelCollectionModifier _rooms;
    private readonly ITableOpenAreaManagementPanelCollectionModifier _tables;

    public ManagerActorController(ManagerId managerId, ManagerActorView view, ManagerActorControllerServices services)
    {
        _view = view;
        _facade = services.Managers[managerId];
        _managerSelectionModifier = services.ManagerSelection;
        _tabSelectionModifier = services.TabSelection;
        _areaManagementPanel = services.AreaManagementPanel;
        _gameCameraModifier = services.Camera;
        _rooms = services.Rooms;
        _tables = services.Tables;
        var effect = _facade.ActiveEffect;

        view.OnActivateButton().Subscribe(effect, static (_, e) => e.Activate()).AddTo(Disposer);
        // Fires once both sources have reported and then on a change of either, so the bubble also
        // goes away when the restaurant stops taking guests.
        effect.CanActivate.CombineLatest(services.BusinessHours.CanReceiveGuests, ShowsBubble)
            .Subscribe(view, static (show, v) => v.ShowBubble(show)).AddTo(Disposer);
        var particleColor = services.Items.GetManagerItemSetting(_facade.Rarity).BannerColor;
        effect.IsActive.Subscribe((view, particleColor), static (active, x) =>
        {
            if (active) x.view.PlayEffectParticles(x.particleColor);
            else x.view.StopEffectParticles();
        }).AddTo(Disposer);
        // Both sources only say that something may have changed; their values are dropped and
        // FocusIfShownInPanel reads the state afresh when the delay is over. Each signal is
        // delayed on its own, so two in quick succession lead to two checks.
        _facade.IsAssigned.AsUnitObservable().Merge(_tabSelectionModifier.SelectedCategory.AsUnitObservable())
            .DelayFrame(FocusDelayFrames, services.Frames)
            .Subscribe(this, static (_, c) => c.FocusIfShownInPanel()).AddTo(Disposer);
        view.ActiveEffectSprite(services.Abilities.GetActiveAbilityIcon(effect.Effect));
        view.OpenManagerButtonIsEnabled(true);
        view.OnOpenManagerButton().Subscribe(this, static (_, c) => c.OpenManager()).AddTo(Disposer);
    }

    /// <summary>The bubble offers the ability only when it can start and there are guests to profit from it.</summary>
    public static bool ShowsBubble(bool canActivate, bool canReceiveGuests) => canActivate && canReceiveGuests;

    private void FocusIfShownInPanel()
    {
        // Several controllers can hear the same tab change, so the selected id must match or
        // another manager's controller would pull the camera away. The area check keeps the camera
        // still while the panel shows an area this manager is not assigned to.
        if (_facade.IsAssigned.CurrentValue && _tabSelectionModifier.SelectedCategory.CurrentValue == AreaManagementTabType.Managers
            && _managerSelectionModifier.SelectedId.CurrentValue == _facade.ManagerId
            && _areaManagementPanel.IsOpen.CurrentValue && _areaManagementPanel.AreaType.CurrentValue == _facade.AssignedArea.CurrentValue)
            Focus();
    }

    private void OpenManager()
    {
        var area = _facade.AssignedArea.CurrentValue;
        // The dining area is opened through its tables, any other area through its room.
        if (area == AreaType.Dining) _tables.OpenFirst();
        else _rooms.OpenAreaManagementPanel(area);
        // Focuses at once; selecting the tab afterwards can set off the delayed check, which aims
        // again when the panel is laid out.
        Focus();
        _tabSelectionModifier.SelectCategory(AreaManagementTabType.Managers);
    }

    private void Focus() => _gameCameraModifier.FocusOn(_view.WorldPosition, true, CameraZoomLevel.Focus);

    public sealed class Factory(ManagerActorControllerServices services, IDisposer disposer) : IFactory<ManagerId, ManagerActorView, ManagerActorController>
    {
        public ManagerActorController Create(ManagerId managerId, ManagerActorView view)
        {
            var controller = new ManagerActorController(managerId, view, services);
            // The constructor has made its subscriptions by now; this hands the controller the
            // factory's disposer.
            controller.Inject(disposer);
            return controller;
        }
    }
}
