using Brasserio.Engine.Ui;
using Brasserio.Features.AreaManagement;
using Brasserio.Features.AreaStaff;
using Brasserio.Features.ComponentBoosts.Views;
using Brasserio.Features.EventFestivals.Views;
using Brasserio.Features.EventRestaurants;
using Brasserio.Features.Hud;
using Brasserio.Features.Management;
using Brasserio.Features.Restaurants;
using Brasserio.Features.Tutorials;
using Brasserio.Features.RestaurantChains.Views;
using Brasserio.Features.WorldMap;
using Brasserio.Features.WorldMapBuildings;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.TutorialArrow;

/// <summary>
/// Puts the elements tutorials point at on the arrow's map as their views are made: the HUD's buttons, the area
/// panel's and the management panel's controls, the renovation's and the boost catalogue's buttons, the map's button,
/// its restaurants' buildings and its restaurant panel's renovation buttons, the event widget's button and the overview's "Go", and the festival's play
/// button, box and free continue. A scope without
/// the tutorial arrow (a test's) registers nothing.
/// </summary>
public static class TutorialArrowRegistrationView
{
    public static void Register(IComponentContext context, HudView hud)
    {
        if (context.ResolveOptional<ITutorialArrowRegistrar>() is not { } registrar) return;
        registrar.RegisterAnchor(ArrowLocation.OpenBuildMenu, hud.ManagementBuildButton);
        registrar.RegisterAnchor(ArrowLocation.OpenMarketingCampaign, hud.ManagementMarketingButton);
    }

    public static void Register(IComponentContext context, ComponentBoostUpgradeHudButtonView button) =>
        context.ResolveOptional<ITutorialArrowRegistrar>()?.RegisterAnchor(ArrowLocation.OpenComponentBoosts, button.OpenButton);

    public static void Register(IComponentContext context, AreaManagementPanelView panel)
    {
        if (context.ResolveOptional<ITutorialArrowRegistrar>() is not { } registrar) return;
        if (panel.BasicPanelView.CloseButtonView is { } close) registrar.RegisterAnchor(ArrowLocation.CloseAreaUpgrade, close);
        registrar.RegisterAnchor(ArrowLocation.SwitchToStaffTab, panel.Tab(AreaManagementTabType.Staff).TabButton);
        registrar.RegisterAnchor(ArrowLocation.HireStaff, panel.StaffManagementTabView.HireButton);
        registrar.RegisterAnchor(ArrowLocation.UpgradeComponent, panel.AreaUpgradesTabView.DefaultUpgradeButton);
    }

    public static void Register(IComponentContext context, ManagementPanelView panel)
    {
        if (context.ResolveOptional<ITutorialArrowRegistrar>() is not { } registrar) return;
        if (panel.BasicPanelView.CloseButtonView is { } close) registrar.RegisterAnchor(ArrowLocation.CloseManagementPanel, close);
        registrar.RegisterAnchor(ArrowLocation.StartMarketingCampaign, panel.ManagementMarketingCampaignPanelView.StartCampaignButton);
        // The action button opens the renovation panel (and later claims); the skip is shown to the player on the world map.
        registrar.RegisterAnchor(ArrowLocation.OpenRenovationPanel, panel.ManagementRestaurantTierView.ActionButton);
    }

    // A restaurant's building on the map, the event restaurant's and each chain stage's: what the map's tutorials point at.
    public static void Register(IComponentContext context, WorldMapView map)
    {
        if (context.ResolveOptional<ITutorialArrowRegistrar>() is not { } registrar) return;
        foreach (var building in map.Buildings.Children)
        {
            switch (building)
            {
                case RestaurantWorldMapBuildingView restaurant:
                    registrar.RegisterAnchor(restaurant.RestaurantId, ArrowLocation.OpenRestaurantBuilding, restaurant);
                    break;
                case EventRestaurantWorldMapBuildingView eventRestaurant:
                    registrar.RegisterAnchor(RestaurantId.Event, ArrowLocation.OpenRestaurantBuilding, eventRestaurant);
                    break;
                case ChainRestaurantStageBuildingView stage:
                    registrar.RegisterAnchor(stage.RestaurantId, ArrowLocation.OpenRestaurantBuilding, stage);
                    break;
            }
        }
    }

    public static void Register(IComponentContext context, OpenWorldMapView button) =>
        context.ResolveOptional<ITutorialArrowRegistrar>()?.RegisterAnchor(ArrowLocation.OpenWorldMap, button.Button);

    // The skip and then the claim of the renovation take turns in one place of the map's restaurant panel.
    public static void Register(IComponentContext context, WorldMapRestaurantUnlockedPanelView panel) =>
        context.ResolveOptional<ITutorialArrowRegistrar>()?.RegisterAnchor(ArrowLocation.SkipRenovation, panel.RenovationButtonPlace);

    public static void Register(IComponentContext context, EventOverviewPanelView panel) =>
        context.ResolveOptional<ITutorialArrowRegistrar>()?.RegisterAnchor(ArrowLocation.SwitchToEventRestaurant, panel.GoButtonNode);

    public static void Register(IComponentContext context, RenovationPanelView panel) =>
        context.ResolveOptional<ITutorialArrowRegistrar>()?.RegisterAnchor(ArrowLocation.StartRenovation, panel.ActionButton);

    public static void Register(IComponentContext context, ComponentBoostUpgradePanelView panel) =>
        context.ResolveOptional<ITutorialArrowRegistrar>()?.RegisterAnchor(ArrowLocation.StartComponentBoostUpgrade, panel.ActionButton);

    public static void Register(IComponentContext context, EventHudWidget widget) =>
        context.ResolveOptional<ITutorialArrowRegistrar>()?.RegisterAnchor(ArrowLocation.OpenEventOverview, widget.View.OpenButton);

    public static void Register(IComponentContext context, EventFestivalStartPanelView panel) =>
        context.ResolveOptional<ITutorialArrowRegistrar>()?.RegisterAnchor(ArrowLocation.StartEventFestivalRun, panel.PlayButtonPlace);

    public static void Register(IComponentContext context, EventFestivalPanelView stall)
    {
        if (context.ResolveOptional<ITutorialArrowRegistrar>() is not { } registrar) return;
        // The first level holds no banana peel: any box will do for the guided run.
        registrar.RegisterAnchor(ArrowLocation.OpenEventFestivalBox, (UiNode)stall.ChestRewardItems[0].OpenButton);
        registrar.RegisterAnchor(ArrowLocation.FreeContinueEventFestival, (UiNode)stall.FreeContinueButton);
    }
}
