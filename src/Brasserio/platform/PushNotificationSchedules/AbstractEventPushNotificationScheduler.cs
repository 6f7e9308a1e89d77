using Brasserio.Features.EventRestaurants;
using Brasserio.Features.EventStates;
using Brasserio.Services.PushNotifications;
using R3;

namespace Brasserio.Features.PushNotification;

/// <summary>A reminder of the live event restaurant: it follows the event's state and every swap for another event.</summary>
public abstract class AbstractEventPushNotificationScheduler(PushNotificationType type, PushNotificationSchedulerServices services,
    IEventRestaurantCollectionProvider events, IEventRestaurantSwapEventBus swaps) : AbstractPushNotificationScheduler(type, services)
{
    protected IEventStateProvider Event => events.MetaProvider;

    public void ScheduleNewEventNotification() => Plan();

    protected override Observable<Unit> ValueChanges() => Observable.Merge(Event.State.AsUnitObservable(), swaps.OnEvent);
}
