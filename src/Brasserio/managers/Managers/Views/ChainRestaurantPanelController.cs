/*
 * Connects the managers and chains panel to its controllers once its view exists. InitializeView
 * gives each tab and the overview a controller of its own, then keeps the title in step with the
 * selected tab.
 */
using Brasserio.Features.Panels;
using Brasserio.Packages.Disposers;
using Brasserio.Services.Localization;
using R3;

namespace Brasserio.Features.Managers.Views;

/// <summary>Titles the managers and chains panel by its tab and hands its tabs and overview to their controllers.</summary>
public sealed class ChainRestaurantPanelController : PanelController<ChainRestaurantPanelView>
{
    private readonly IManagersOverviewTabSelectionProvider _tabs;
    private readonly ManagersOverviewTabController.Factory _tabControllers;
    /// <summary>
    /// A Func, so the overview controller is made only when the view is initialised, not along with
    /// this controller.
    /// </summary>
    private readonly Func<ManagersOverviewController> _overviewController;

    public ChainRestaurantPanelController(Lazy<ChainRestaurantPanelView> view, IPanelOpenStrategy panelOpenStrategy, IOpenPanelService openPanelService,
        IDisposer disposer, IManagersOverviewTabSelectionProvider tabs, ManagersOverviewTabController.Factory tabControllers,
        Func<ManagersOverviewController> overviewController) : base(view, panelOpenStrategy, openPanelService, disposer)
    {
        _tabs = tabs;
        _tabControllers = tabControllers;
        _overviewController = overviewController;
    }

    /// <summary>
    /// Reads the fields set in the constructor, so it must not run before that has finished.
    /// </summary>
    protected override void InitializeView()
    {
        _tabControllers.Create().SetView(View.ManagersTab);
        _tabControllers.Create().SetView(View.ChainsTab);
        _overviewController().SetView(View.Overview);
        View.ChainsClosedText = LocalizationService.RestaurantComingSoon();
        // The title follows the shared tab selection rather than clicks on this view, so a tab
        // chosen from elsewhere changes it as well. The subscription ends with the controller's
        // disposer.
        _tabs.SelectedCategory.Subscribe(tab => View.TitleText = LocalizationService.ManagersPanelTitle(tab)).AddTo(Disposer);
    }
}
