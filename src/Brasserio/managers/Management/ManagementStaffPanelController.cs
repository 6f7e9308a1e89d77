/*
 * Connects the staff category's view to the staff data and the shared staff selection. The
 * factory's Create only stores the dependencies, so Initialize has to follow before the panel
 * shows anything. Initialize selects the waiters, creates the tab and then adds one initialized
 * row per staff entry. The heading follows the shared selection through a subscription, so whoever
 * changes that selection also changes the heading.
 */
using Brasserio.Features.AreaStaff;
using Brasserio.Features.AreaStaff.Views;
using Brasserio.Features.Restaurants;
using Brasserio.Packages.Disposers;
using Brasserio.Services.Localization;
using R3;

namespace Brasserio.Features.Management;

/// <summary>Fills the staff category once: the staff tab for the shared selection and a row per staff area in the payroll's order.</summary>
public sealed class ManagementStaffPanelController : AbstractDisposableFeature
{
    private readonly ManagementStaffPanelView _view;
    private readonly StaffManagementTabController.Factory _tabs;
    private readonly ManagementStaffItemController.Factory _rows;
    private readonly IAreaStaffCollectionProvider _staff;
    private readonly IStaffManagementSelectionModifier _selection;
    private readonly IRestaurantCollectionProvider _restaurants;
    private readonly List<ManagementStaffItemController> _items = [];

    private ManagementStaffPanelController(ManagementStaffPanelView view, StaffManagementTabController.Factory tabs, ManagementStaffItemController.Factory rows,
        IAreaStaffCollectionProvider staff, IStaffManagementSelectionModifier selection, IRestaurantCollectionProvider restaurants, IDisposer disposer)
    {
        Inject(disposer);
        (_view, _tabs, _rows, _staff, _selection, _restaurants) = (view, tabs, rows, staff, selection, restaurants);
    }

    public IReadOnlyList<ManagementStaffItemController> Items => _items;

    /// <summary>
    /// Call it once per controller: a second call would append another set of rows to the list and
    /// subscribe to the selection twice.
    /// </summary>
    public void Initialize()
    {
        // First, so no row ever reads an empty selection.
        _selection.SetSelectedStaffArea(_staff[StaffType.Waiter]);
        _tabs.Create(_view.StaffManagementTabView);
        foreach (var staff in _staff.OrderedModifiers)
        {
            var row = _rows.Create(_view.ItemParent, staff);
            row.Initialize();
            _items.Add(row);
        }
        // The null filter keeps the last heading when the selection is cleared, and it is what
        // justifies the area! in the handler. The restaurant id is read at each selection, so a
        // change of restaurant alone does not rewrite the name.
        _selection.SelectedStaffArea.Where(area => area is not null).Subscribe(this, static (area, panel) =>
            panel._view.AreaNameText = LocalizationService.AreaName(panel._restaurants.CurrentRestaurantId.CurrentValue, area!.StaffType.ToAreaType())).AddTo(Disposer);
    }

    public sealed class Factory(StaffManagementTabController.Factory tabs, ManagementStaffItemController.Factory rows, IAreaStaffCollectionProvider staff,
        IStaffManagementSelectionModifier selection, IRestaurantCollectionProvider restaurants, IDisposer disposer)
    {
        public ManagementStaffPanelController Create(ManagementStaffPanelView view) => new(view, tabs, rows, staff, selection, restaurants, disposer);
    }
}
