/*
 * Runs the overview's content while the business hours, the rooms and the clock change.
 * InitializeView makes the rows for rooms that are ready, subscribes to sorting, unlocks and
 * minutes, writes the fixed texts and fills the restaurant's row. Each sorting or unlock signal
 * goes through SetSorting to Place, which moves the rows between the two columns and makes those
 * still missing. The rows are kept in _items, so a room keeps its row when it opens or closes.
 */
using Brasserio.Features.BusinessHours;
using Brasserio.Features.EventRestaurants;
using Brasserio.Features.GameTime;
using Brasserio.Features.Panels;
using Brasserio.Features.Restaurants;
using Brasserio.Features.Rooms;
using Brasserio.Packages.Disposers;
using Brasserio.Services.Localization;
using R3;

namespace Brasserio.Features.BusinessHoursOverview;

/// <summary>
/// Fills the opening-hours overview: a row per staffed, unlocked room, placed under the open or the closed heading
/// in the business hours' order and moved whenever that order changes; a room unlocked later gets its row then.
/// </summary>
public sealed class BusinessHoursOverviewPanelController : PanelController<BusinessHoursOverviewPanelView>
{
    private readonly IRoomCollectionProvider _rooms;
    private readonly BusinessHoursOverviewItemController.Factory _rows;
    private readonly IRestaurantBusinessHoursProvider _restaurantHours;
    private readonly IBusinessHoursCollectionProvider _hours;
    private readonly RestaurantIconsConfig _restaurantIcons;
    private readonly EventRestaurantConfig _eventRestaurantConfig;
    private readonly IGameTimeProvider _gameTime;
    /// <summary>
    /// Holds at most one row per area. Nothing here removes an entry; rows are moved, not rebuilt.
    /// </summary>
    private readonly Dictionary<AreaType, BusinessHoursOverviewItemController> _items = new(EnumEquality<AreaType>.Instance);
    private readonly RestaurantId _restaurantId;
    private readonly EventRestaurantTheme _theme = EventRestaurantTheme.Default;

    public BusinessHoursOverviewPanelController(Lazy<BusinessHoursOverviewPanelView> view, IPanelOpenStrategy panelOpenStrategy, IOpenPanelService openPanelService,
        IDisposer disposer, IRoomCollectionProvider rooms, BusinessHoursOverviewItemController.Factory rows, IRestaurantBusinessHoursProvider restaurantHours,
        IBusinessHoursCollectionProvider hours, RestaurantIconsConfig restaurantIcons, EventRestaurantConfig eventRestaurantConfig, IGameTimeProvider gameTime,
        IRestaurantCollectionProvider restaurants)
        : base(view, panelOpenStrategy, openPanelService, disposer)
    {
        _rooms = rooms;
        _rows = rows;
        _restaurantHours = restaurantHours;
        _hours = hours;
        _restaurantIcons = restaurantIcons;
        _eventRestaurantConfig = eventRestaurantConfig;
        _gameTime = gameTime;
        _restaurantId = restaurants.CurrentRestaurantId.CurrentValue;
    }

    /// <summary>The rows made so far, by area.</summary>
    public IReadOnlyDictionary<AreaType, BusinessHoursOverviewItemController> Items => _items;

    protected override void InitializeView()
    {
        var view = View;
        // Rooms that are locked or without staff return false here and get no row; Place tries
        // them again on each sorting.
        foreach (var area in _rooms.SupportedRooms) CreateTimeOverviewItemController(area);
        _hours.OnSortingChanged.Subscribe(_ => SetSorting()).AddTo(Disposer);
        // Each IsUnlocked emits its current value on subscribing, so SetSorting already runs here
        // once per room. Place reuses existing rows, so repeated runs just position them again.
        Observable.Merge(_rooms.RoomProviders.Values.Select(room => room.IsUnlocked.AsUnitObservable()))
            .Subscribe(_ => SetSorting()).AddTo(Disposer);
        _gameTime.TotalMinutes.Subscribe(UpdateClock).AddTo(Disposer);
        view.OpenText = LocalizationService.AreaOpen();
        view.ClosedText = LocalizationService.AreaClosed();
        view.TitleText = LocalizationService.OpeningHours();
        view.FallbackText = LocalizationService.RestaurantClosed();
        // Places the rows and settles the fallback even if there is no room provider to emit.
        SetSorting();
        FillRestaurantRow(view.RestaurantBusinessHoursOverviewItemView);
    }

    private bool CreateTimeOverviewItemController(AreaType area)
    {
        // An area without a room provider counts as unlocked; room is read only when the lookup
        // succeeds.
        var unlocked = !_rooms.TryGetRoomProvider(area, out var room) || room.IsUnlocked.CurrentValue;
        if (!area.HasStaff() || !unlocked) return false;
        var row = _rows.Create(area);
        // Setup runs before the row is stored, so each row in _items is already bound and named.
        row.Setup();
        _items[area] = row;
        return true;
    }

    private void SetSorting()
    {
        var view = View;
        view.IsFallbackShown = true;
        // Goes by the rows placed, not by the length of OpenAreas: the list may hold only rooms
        // that Place skips, and the left column would then be empty without the fallback text.
        if (Place(_hours.OpenAreas, view.OpenParent) > 0) view.IsFallbackShown = false;
        Place(_hours.ClosedAreas, view.ClosedParent);
    }

    /// <summary>
    /// Returns how many rows now stand in the container, leaving out the skipped areas.
    /// </summary>
    private int Place(IReadOnlyList<AreaType> areas, Engine.Ui.UiNode container)
    {
        var placed = 0;
        for (var i = 0; i < areas.Count; i++)
        {
            var area = areas[i];
            // The order of the checks matters: staff first, then an existing row, and only then an
            // attempt to make one. A room unlocked since the last run gets its row here.
            if (!area.HasStaff() || (!_items.ContainsKey(area) && !CreateTimeOverviewItemController(area))) continue;
            var row = _items[area];
            // The parent comes before the index, since the index counts within the parent. If the
            // first of three areas is skipped, the other two get 1 and 2.
            row.SetParent(container);
            // The position in the whole list, so rows without a neighbour keep the business hours' order.
            row.SetOrderIndex(i);
            placed++;
        }
        return placed;
    }

    /// <summary>
    /// Reads IsOpen anew at each minute, so the open or closed wording is renewed together with the
    /// time.
    /// </summary>
    private void UpdateClock(int minutes) =>
        View.OpenCloseText = LocalizationService.ClockOpenClose(TimeSpan.FromMinutes(minutes), _restaurantHours.IsOpen.CurrentValue);

    /// <summary>
    /// This row belongs to the panel view and not to _items, so sorting never moves it. Its binding
    /// ends with the panel controller's Disposer.
    /// </summary>
    private void FillRestaurantRow(BusinessHoursOverviewItemView row)
    {
        // The event restaurant takes its name and icon from the theme, other restaurants from
        // their id.
        var isEvent = _restaurantId == RestaurantId.Event;
        row.NameText = isEvent ? LocalizationService.EventRestaurantName(_theme) : LocalizationService.RestaurantName(_restaurantId);
        row.Icon = isEvent ? _eventRestaurantConfig.GetEventRestaurantIcon(_theme) : _restaurantIcons.GetRestaurantSprite(_restaurantId);
        BusinessHoursOverviewItemController.BindRow(row, _restaurantHours).AddTo(Disposer);
    }
}
