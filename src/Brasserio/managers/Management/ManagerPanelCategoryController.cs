using Brasserio.Features.FeatureUnlocks;
using Brasserio.Features.Rooms;
using Brasserio.Features.Tables;
using Brasserio.Features.Tutorials;
using Brasserio.Packages.Disposers;
using R3;

namespace Brasserio.Features.Management;

/// <summary>One category of the management panel: fills its items (the build list for Build) and selects it from its tab.</summary>
public sealed class ManagerPanelCategoryController : AbstractDisposableFeature
{
    private readonly ManagerPanelCategoryView _view;

    private ManagerPanelCategoryController(ManagementCategoryType type, IManagementPanelView panel, IManagementPanelSelectionModifier selection,
        IRoomCollectionProvider rooms, BuildItemController.Factory roomItems, DiningTableBuildItemController.Factory tableItems, BuildItemsConfig config, IDisposer disposer)
    {
        Inject(disposer);
        _view = panel.GetCategoryView(type);
        switch (type)
        {
            case ManagementCategoryType.Build:
                BuildList(rooms, roomItems, tableItems, config);
                break;
            // Their content belongs to their own panels' controllers.
            case ManagementCategoryType.Staff:
            case ManagementCategoryType.Statistics:
            case ManagementCategoryType.MarketingCampaigns:
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(type), type, null);
        }
        panel.GetTabButton(type).OnButtonClicked().Subscribe(_ => selection.SetSelectedCategory(type)).AddTo(Disposer);
    }

    public ManagerPanelCategoryView View => _view;

    private void BuildList(IRoomCollectionProvider rooms, BuildItemController.Factory roomItems, DiningTableBuildItemController.Factory tableItems, BuildItemsConfig config)
    {
        // OrderBy is stable: equal keys keep the supported order, and areas the order does not name (−1) come first.
        foreach (var area in rooms.SupportedRooms.OrderBy(config.GetSortOrderForAreaType))
        {
            switch (area)
            {
                case AreaType.Dining:
                    foreach (var type in Enum.GetValues<TableType>()) tableItems.Create(type, _view).Initialize();
                    break;
                case AreaType.Office:
                    break;
                case AreaType.Cleaning or AreaType.Kitchen or AreaType.Parking or AreaType.Lobby or AreaType.Power or AreaType.Bathroom
                    or AreaType.Entertainment1 or AreaType.Entertainment2 or AreaType.Entertainment3 or AreaType.Entertainment4 or AreaType.Delivery:
                    // A room whose model the game does not have yet cannot be bought, so it gets no item.
                    if (!rooms.TryGetRoomProvider(area, out var room)) break;
                    roomItems.Create(_view, room, (IUnlockableFeatureModifier)room).Initialize();
                    break;
                default:
                    throw new ArgumentOutOfRangeException(nameof(area), area, null);
            }
        }
    }

    /// <summary>Makes the controller of one category.</summary>
    public sealed class Factory(IManagementPanelView panel, IManagementPanelSelectionModifier selection, IRoomCollectionProvider rooms,
        BuildItemController.Factory roomItems, DiningTableBuildItemController.Factory tableItems, BuildItemsConfig config, IDisposer disposer,
        TutorialScrollViewDisabler.Factory? scrollLocks = null)
    {
        public ManagerPanelCategoryController Create(ManagementCategoryType type)
        {
            var controller = new ManagerPanelCategoryController(type, panel, selection, rooms, roomItems, tableItems, config, disposer);
            // A tutorial points into the build list, which must not scroll away under the arrow.
            if (type == ManagementCategoryType.Build) scrollLocks?.Create(controller.View.List);
            return controller;
        }
    }
}
