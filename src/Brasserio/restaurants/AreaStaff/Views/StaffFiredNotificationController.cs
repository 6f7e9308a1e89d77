/*
 * Turns gathered firings into localized text and hands it to the notification view. Controllers
 * come from the nested Factory, since the constructor is private: Create joins the injected
 * services with a view and passes on the disposer. Nothing is shown until the caller runs
 * Initialize, which subscribes to the provider.
 */
using Brasserio.Features.Restaurants;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using Brasserio.Services.Localization;
using R3;

namespace Brasserio.Features.AreaStaff.Views;

/// <summary>Shows each gathered set of firings in the HUD's notice, one line per firing.</summary>
public sealed class StaffFiredNotificationController : AbstractDisposableFeature, IInitializable
{
    private readonly IStaffFiredNotificationProvider _notifications;
    private readonly StaffFiredNotificationView _view;
    private readonly IRestaurantCollectionProvider _restaurants;

    private StaffFiredNotificationController(IStaffFiredNotificationProvider notifications, StaffFiredNotificationView view, IRestaurantCollectionProvider restaurants)
    {
        _notifications = notifications;
        _view = view;
        _restaurants = restaurants;
    }

    public void Initialize() =>
        _notifications.OnShowFiredNotification.Subscribe(firings =>
        {
            // Read when the notice arrives, not at subscription, so the area names are those of
            // the restaurant current at that moment.
            var restaurant = _restaurants.CurrentRestaurantId.CurrentValue;
            _view.ShowNotification(LocalizationService.FiredStaffNotification(),
                firings.Select(f => LocalizationService.FiredStaffByArea(restaurant, f.AreaType, f.Count)).ToList());
        }).AddTo(Disposer);

    public sealed class Factory(IStaffFiredNotificationProvider notifications, IRestaurantCollectionProvider restaurants, IDisposer disposer)
        : IFactory<StaffFiredNotificationView, StaffFiredNotificationController>
    {
        public StaffFiredNotificationController Create(StaffFiredNotificationView view)
        {
            var controller = new StaffFiredNotificationController(notifications, view, restaurants);
            // Inject comes before the controller is returned, because Initialize ties its
            // subscription to Disposer.
            controller.Inject(disposer);
            return controller;
        }
    }
}
