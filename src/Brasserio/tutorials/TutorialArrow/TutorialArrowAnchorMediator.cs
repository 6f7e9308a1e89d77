using Brasserio.Engine.Ui;
using Brasserio.Features.AreaManagement;
using Brasserio.Features.Management;
using Brasserio.Features.Restaurants;
using Brasserio.Features.Rooms;
using Brasserio.Features.Tables;
using Brasserio.Features.Tutorials;

namespace Brasserio.Features.TutorialArrow;

/// <summary>
/// The elements tutorials point at, by location, and per restaurant for the world map's buildings. The build list's
/// small table and bathroom and the upgrades tab's components answer from their panels, which are made on first need.
/// An anchor in a management category another category stands in for is brought into view by selecting its category.
/// </summary>
public sealed class TutorialArrowAnchorMediator : ITutorialArrowRegistrar, ITutorialArrowResolver
{
    private readonly Lazy<AreaManagementPanelView> _areaManagementPanelView;
    private readonly Lazy<IManagementPanelView> _managementPanelView;
    private readonly Lazy<IManagementPanelSelectionModifier> _managementSelection;
    private readonly Dictionary<ArrowLocation, UiNode> _arrowAnchors = new();
    private readonly Dictionary<RestaurantId, Dictionary<ArrowLocation, UiNode>> _restaurantArrowAnchors =
        Enum.GetValues<RestaurantId>().Distinct().ToDictionary(id => id, _ => new Dictionary<ArrowLocation, UiNode>());

    public TutorialArrowAnchorMediator(Lazy<AreaManagementPanelView> areaManagementPanelView, Lazy<IManagementPanelView> managementPanelView,
        Lazy<IManagementPanelSelectionModifier> managementSelection)
    {
        _areaManagementPanelView = areaManagementPanelView;
        _managementPanelView = managementPanelView;
        _managementSelection = managementSelection;
    }

    public void RegisterAnchor(ArrowLocation arrowLocation, UiNode anchor) => Add(_arrowAnchors, arrowLocation, anchor, "");

    public void RegisterAnchor(RestaurantId restaurantId, ArrowLocation arrowLocation, UiNode anchor) =>
        Add(_restaurantArrowAnchors[restaurantId], arrowLocation, anchor, $" of {restaurantId}");

    public UiNode GetAnchor(ArrowLocation arrowLocation) => arrowLocation switch
    {
        ArrowLocation.UnlockTableSmall => BuildList().TableItemViews.TryGetValue(TableType.Small, out var table)
            ? table.TutorialAnchor
            : throw NoBuildItem(arrowLocation),
        ArrowLocation.UnlockAreaBathroom => BuildList().BuildItemViews.TryGetValue(AreaType.Bathroom, out var bathroom)
            ? bathroom.TutorialAnchor
            : throw NoBuildItem(arrowLocation),
        _ => Get(_arrowAnchors, arrowLocation, ""),
    };

    public UiNode GetAnchor(RestaurantId restaurantId, ArrowLocation arrowLocation) =>
        Get(_restaurantArrowAnchors[restaurantId], arrowLocation, $" of {restaurantId}");

    public UiNode GetComponentAnchor(int componentId) => _areaManagementPanelView.Value.AreaUpgradesTabView.GetComponentTutorialParent(componentId);

    // The panel the player opened on another category (the build list instead of the campaigns) hid the anchor, and
    // the blocker left no hole to press.
    public void BringIntoView(UiNode anchor)
    {
        if (ManagementPanelView.CategoryHolding(anchor) is not { } category) return;
        if (_managementSelection.Value.SelectedCategory.CurrentValue != category) _managementSelection.Value.SetSelectedCategory(category);
    }

    private ManagerPanelCategoryView BuildList() => _managementPanelView.Value.GetCategoryView(ManagementCategoryType.Build);

    // The build list is filled when the management panel is first shown.
    private static KeyNotFoundException NoBuildItem(ArrowLocation location) =>
        new($"The build list has no item for the tutorial arrow's anchor {location}; the management panel was never opened.");

    private static void Add(Dictionary<ArrowLocation, UiNode> anchors, ArrowLocation location, UiNode anchor, string of)
    {
        if (!anchors.TryAdd(location, anchor))
            throw new ArgumentException($"The tutorial arrow's anchor {location}{of} is registered twice.", nameof(location));
    }

    private static UiNode Get(Dictionary<ArrowLocation, UiNode> anchors, ArrowLocation location, string of) =>
        anchors.TryGetValue(location, out var anchor) ? anchor : throw new KeyNotFoundException($"No view registered the tutorial arrow's anchor {location}{of}.");
}
