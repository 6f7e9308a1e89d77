using Brasserio.Engine.Ui;
using Brasserio.Features.AreaManagement;
using Brasserio.Features.Management;
using Brasserio.Features.Restaurants;
using Brasserio.Features.Rooms;
using Brasserio.Features.Tables;
using Brasserio.Features.Tabs;
using Brasserio.Features.Tutorials;

namespace Brasserio.Features.TutorialArrow;

/// <summary>
/// The elements tutorials point at, by location, and per restaurant for the world map's buildings. The build list's
/// small table and bathroom and the upgrades tab's components answer from their panels, which are made on first need.
/// An anchor in a tab's page another tab stands in for is brought into view by selecting its tab, and one in a scrolled
/// list by scrolling it.
/// </summary>
public sealed class TutorialArrowAnchorMediator : ITutorialArrowRegistrar, ITutorialArrowResolver
{
    private readonly Lazy<AreaManagementPanelView> _areaManagementPanelView;
    private readonly Lazy<IManagementPanelView> _managementPanelView;
    private readonly Lazy<IEnumerable<ITabPageShowing>> _tabs;
    private readonly Dictionary<ArrowLocation, UiNode> _arrowAnchors = new(EnumEquality<ArrowLocation>.Instance);
    private readonly Dictionary<RestaurantId, Dictionary<ArrowLocation, UiNode>> _restaurantArrowAnchors =
        Enum.GetValues<RestaurantId>().Distinct().ToDictionary(id => id, _ => new Dictionary<ArrowLocation, UiNode>(EnumEquality<ArrowLocation>.Instance));

    public TutorialArrowAnchorMediator(Lazy<AreaManagementPanelView> areaManagementPanelView, Lazy<IManagementPanelView> managementPanelView,
        Lazy<IEnumerable<ITabPageShowing>> tabs)
    {
        _areaManagementPanelView = areaManagementPanelView;
        _managementPanelView = managementPanelView;
        _tabs = tabs;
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

    // The panel the player opened on another tab (the build list instead of the campaigns, the staff instead of the
    // upgrades) hid the anchor, and the blocker left no hole to press; a list stood where the player left it.
    public void BringIntoView(UiNode anchor)
    {
        foreach (var tabs in _tabs.Value) tabs.ShowPageHolding(anchor);
        anchor.FindInParents<UiScrollView>()?.ScrollIntoView(anchor);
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
