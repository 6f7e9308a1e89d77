/*
 * Fills one overview row from a room's business hours. The factory pairs a new row view with the
 * area's hours, Setup writes the icon and name and binds the live values, and the panel controller
 * then places the row with SetParent and SetOrderIndex. BindRow is static and needs no area, so
 * the restaurant's own row is filled through it too.
 */
using Brasserio.Engine.Ui;
using Brasserio.Features.BusinessHours;
using Brasserio.Features.Management;
using Brasserio.Features.Restaurants;
using Brasserio.Features.Rooms;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using Brasserio.Services.Localization;
using R3;

namespace Brasserio.Features.BusinessHoursOverview;

/// <summary>One staffed room's row: its icon, name, hours, status and progress through the current stretch.</summary>
public sealed class BusinessHoursOverviewItemController : AbstractDisposableFeature
{
    private readonly AreaType _areaType;
    private readonly BusinessHoursOverviewItemView _view;
    private readonly BuildItemsConfig _buildItemsConfig;
    private readonly IAreaBusinessHoursProvider _hours;
    private readonly RestaurantId _restaurantId;

    private BusinessHoursOverviewItemController(AreaType areaType, BusinessHoursOverviewItemView view, BuildItemsConfig buildItemsConfig,
        IBusinessHoursCollectionProvider hours, RestaurantId restaurantId)
    {
        _areaType = areaType;
        _view = view;
        _buildItemsConfig = buildItemsConfig;
        _hours = hours[areaType];
        _restaurantId = restaurantId;
    }

    public BusinessHoursOverviewItemView View => _view;

    public void Setup()
    {
        BindRow(_view, _hours).AddTo(Disposer);
        _view.Icon = _buildItemsConfig.GetAreaIconSprite(_areaType);
        _view.NameText = LocalizationService.AreaName(_restaurantId, _areaType);
    }

    public void SetParent(UiNode parent)
    {
        // Sorting runs often and mostly leaves a row in its column, so the parent is set again
        // only on a real change.
        if (_view.Parent != parent) _view.SetParent(parent);
    }

    /// <summary>
    /// Counts among the children of the current parent, so call SetParent first.
    /// </summary>
    public void SetOrderIndex(int index) => _view.OrderIndex = index;

    /// <summary>What the restaurant's row and a room's row share: the hours, the status line and the progress.</summary>
    public static IDisposable BindRow(BusinessHoursOverviewItemView view, IBusinessHoursProvider hours)
    {
        // Gathers both subscriptions into one handle. The caller owns it and must dispose it, or
        // the view keeps being updated.
        var disposer = new CompositeDisposable();
        hours.Progress.Subscribe(view, static (progress, v) => v.ProgressSlider.Value = progress).AddTo(disposer);
        // Read once: the times shown stay as they were at binding, while progress and status keep
        // following the hours.
        var opening = hours.OpeningMinutes;
        // IsOpen emits its current value on subscribing, so the status is filled at once. With
        // hours from 600 to 1320, an open room shows that it closes at 22:00 and a closed one that
        // it is closed until 10:00.
        hours.IsOpen.Subscribe(open => view.StatusText = open
                ? LocalizationService.ClosesAtTime(TimeSpan.FromMinutes(opening.To), false)
                : LocalizationService.ClosedUntil(TimeSpan.FromMinutes(opening.From)))
            .AddTo(disposer);
        view.OpeningText = LocalizationService.Clock(TimeSpan.FromMinutes(opening.From), false);
        view.ClosingText = LocalizationService.Clock(TimeSpan.FromMinutes(opening.To), false);
        return disposer;
    }

    public sealed class Factory(Func<BusinessHoursOverviewItemView> views, BuildItemsConfig buildItemsConfig, IBusinessHoursCollectionProvider hours,
        IRestaurantCollectionProvider restaurants, IDisposer disposer) : IFactory<AreaType, BusinessHoursOverviewItemController>
    {
        public BusinessHoursOverviewItemController Create(AreaType areaType)
        {
            // Calling views() asks the container for a row view, and its registration gives a new
            // one each time.
            var controller = new BusinessHoursOverviewItemController(areaType, views(), buildItemsConfig, hours, restaurants.CurrentRestaurantId.CurrentValue);
            controller.Inject(disposer);
            return controller;
        }
    }
}
