using Brasserio.Packages.Dispatching;
using Brasserio.Services.PushNotifications;
using Brasserio.Services.Time;

namespace Brasserio.Features.PushNotification;

/// <summary>What every reminder scheduler plans with.</summary>
public sealed record PushNotificationSchedulerServices(IPushNotificationService Service, IPushNotificationPersistence Cache,
    IPushNotificationFactory Factory, IDispatcher Dispatcher, ITimeService Time, IPushNotificationPermissionProvider Permission);
