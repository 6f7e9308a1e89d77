/*
 * Waits for the area management panel to open and then builds the managers tab inside it, binds a
 * new controller and selects the shown manager. Nothing is created before that first opening, so
 * View stays null until then.
 */
using Brasserio.Features.ActorSkins;
using Brasserio.Features.AreaManagement;
using Brasserio.Features.AreaStaff;
using Brasserio.Features.Panels;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using R3;

namespace Brasserio.Features.Managers.Views;

/// <summary>Puts the managers tab into the area management panel the first time that panel opens, and selects the area's manager.</summary>
public sealed class ManagersTabAttacher(IPanelManagementService panels, Lazy<AreaManagementPanelView> areaPanel,
    Func<ManagersManagementTabController> controllers, IActorSkinConfig skins) : AbstractDisposableFeature, IInitializable
{
    /// <summary>
    /// Doubles as the marker that the tab exists: once it is set, the filter in Initialize ignores
    /// later openings, so no second tab is added.
    /// </summary>
    private ManagersManagementTabController? _controller;

    public ManagersManagementTabView? View { get; private set; }

    public void Initialize() =>
        panels.OnPanelOpened.Where(type => type == typeof(AreaManagementPanelView) && _controller is null).Subscribe(_ =>
        {
            var parent = areaPanel.Value.Tab(AreaManagementTabType.Managers).ItemParent;
            View = parent.Add(new ManagersManagementTabView(skins.SkeletonData) { Anchor = Engine.Ui.Anchors.Centre });
            _controller = controllers();
            // The view has to be bound before a manager is selected on it.
            _controller.SetView(View);
            _controller.SelectShownManager();
        }).AddTo(Disposer);
}
