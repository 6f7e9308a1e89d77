/*
 * Keeps one staff area's row in step with its model. The constructor creates the view, hangs it
 * into the container and looks up the area's room; Initialize then subscribes and fills the row,
 * so it has to be called once after Factory.Create. A click doesn't colour the row itself but
 * changes the shared selection, whose next value makes each row decide whether it is the selected
 * one.
 */
using Brasserio.Engine.Ui;
using Brasserio.Features.AreaStaff;
using Brasserio.Features.Restaurants;
using Brasserio.Features.Rooms;
using Brasserio.Packages.Disposers;
using Brasserio.Services.Localization;
using R3;

namespace Brasserio.Features.Management;

/// <summary>One staff area's row: kept current with its hired staff and wages, selected with the shared staff selection, shown while its room is bought.</summary>
public sealed class ManagementStaffItemController : AbstractDisposableFeature
{
    private readonly IAreaStaffModifier _staff;
    private readonly IStaffIconsConfig _icons;
    private readonly IStaffManagementSelectionModifier _selection;
    private readonly IRestaurantCollectionProvider _restaurants;
    private readonly IRoomProvider? _room;
    /// <summary>
    /// Needed because _room is null in two cases: for waiters, whose row is always shown, and for
    /// an area without a room model, whose row stays hidden.
    /// </summary>
    private readonly bool _hasNoRoom;

    private ManagementStaffItemController(UiNode container, IAreaStaffModifier staff, IStaffIconsConfig icons, IStaffManagementSelectionModifier selection,
        IRestaurantCollectionProvider restaurants, IRoomCollectionProvider rooms, IDisposer disposer)
    {
        Inject(disposer);
        (_staff, _icons, _selection, _restaurants) = (staff, icons, selection, restaurants);
        StaffType = staff.StaffType;
        View = new ManagementStaffItemView();
        View.Root.SetParent(container);
        // The waiters work in the dining room, which is always there; a room the game has no model of yet keeps its row hidden.
        if (StaffType != StaffType.Waiter && !rooms.TryGetRoomProvider(StaffType.ToAreaType(), out _room)) _hasNoRoom = true;
    }

    public StaffType StaffType { get; }
    public ManagementStaffItemView View { get; }

    public void Initialize()
    {
        var view = View;
        // The starting visibility, set before the room subscription below so that the room's
        // unlocked state has the last word.
        view.IsVisible = !_hasNoRoom;
        // Compares staff types, not instances. With nothing selected the left side is null, which
        // equals no type, so the row is deselected.
        _selection.SelectedStaffArea.Subscribe(this, static (selected, row) => row.View.SetSelected(selected?.StaffType == row.StaffType)).AddTo(Disposer);
        // Either change only serves as a signal; UpdateTexts reads the values anew. Both
        // properties emit on subscription, so the texts are filled right here.
        _staff.HiredStaff.AsUnitObservable().Merge(_staff.DailyWage.AsUnitObservable()).Subscribe(this, static (_, row) => row.UpdateTexts()).AddTo(Disposer);
        view.SelectButton.OnButtonClicked().Subscribe(this, static (_, row) => row._selection.SetSelectedStaffArea(row._staff)).AddTo(Disposer);
        _room?.IsUnlocked.Subscribe(view, static (unlocked, v) => v.IsVisible = unlocked).AddTo(Disposer);
        // Set once: the name belongs to the restaurant that is current when Initialize runs.
        view.StaffAreaText = LocalizationService.AreaName(_restaurants.CurrentRestaurantId.CurrentValue, StaffType.ToAreaType());
        view.StaffIcon = _icons.GetStaffIcon(StaffType);
    }

    /// <summary>
    /// Rewrites all three texts together, since a new hire changes both the count and the total
    /// wage. Three hired of at most five are passed on as 3 and 5.
    /// </summary>
    private void UpdateTexts()
    {
        View.TotalSalariesText = LocalizationService.TotalDailySalariesCashAmount(_staff.TotalWage.CurrentValue);
        View.SalaryText = LocalizationService.DailySalaryCashAmount(_staff.DailyWage.CurrentValue);
        View.StaffAmountText = LocalizationService.XOutOfY(_staff.HiredStaff.CurrentValue, _staff.MaxStaff);
    }

    public sealed class Factory(IStaffIconsConfig icons, IStaffManagementSelectionModifier selection, IRestaurantCollectionProvider restaurants,
        IRoomCollectionProvider rooms, IDisposer disposer)
    {
        /// <summary>
        /// Hands out a row that has its view but no texts or subscriptions yet; those come with
        /// Initialize.
        /// </summary>
        public ManagementStaffItemController Create(UiNode container, IAreaStaffModifier staff) => new(container, staff, icons, selection, restaurants, rooms, disposer);
    }
}
