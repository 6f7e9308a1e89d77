using Brasserio.Features.Tiers;
using Brasserio.Packages.Disposers;
using Brasserio.Services.Localization;
using Brasserio.Services.PushNotifications;
using R3;

namespace Brasserio.Features.PushNotification;

/// <summary>Tells the player when the first of the running renovations ends; with none running, its reminder goes.</summary>
public sealed class RestaurantRenovationPushNotificationScheduler(PushNotificationSchedulerServices services,
    IRestaurantTierUpgradeCollectionProvider renovations) : AbstractPushNotificationScheduler(PushNotificationType.RenovationEnds, services)
{
    public override void Initialize()
    {
        base.Initialize();
        // Whatever the switch: a reminder of a renovation that no longer runs would be wrong.
        renovations.IsAnyRestaurantRenovating.Where(renovating => !renovating)
            .Subscribe(_ => Services.Service.Cancel(PushNotificationType.RenovationEnds))
            .AddTo(Disposer);
    }

    public void ScheduleRestaurantRenovationFinishedNotification() => Plan();

    protected override Observable<Unit> ValueChanges() => renovations.IsAnyRestaurantRenovating.AsUnitObservable();
    protected override bool MayPlan => renovations.IsAnyRestaurantRenovating.CurrentValue;

    protected override DateTime? FireTime(DateTime now) =>
        renovations.TryGetShortestRemainingTimeSeconds(out var seconds) ? now.AddSeconds(seconds) : null;

    protected override string Title() => LocalizationService.NotificationTitleRestaurantRenovation();
    protected override string Text() => LocalizationService.NotificationTextRestaurantRenovation();
}
