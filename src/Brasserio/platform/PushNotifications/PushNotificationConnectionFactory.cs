using Brasserio.Engine.Logging;
using Brasserio.Packages.Dispatching;
using Brasserio.Packages.Logging;
using Brasserio.Services.Preferences;
using Brasserio.Services.SceneManagement;
using Tmds.DBus.Protocol;

namespace Brasserio.Services.PushNotifications;

/// <summary>
/// The window's reminders go to the desktop's notification service, and those still to come are kept for the next run;
/// a host without a window (headless, tests) writes them to the log, so no run without a player ever shows one on the
/// desktop, and keeps none.
/// </summary>
public sealed class PushNotificationConnectionFactory(IPushNotificationConfig config, TimeProvider clock, FrameDispatcher dispatcher,
    IEngineLog log, ILogger logger, IPlayerPrefs prefs, DesktopNotificationHost? host = null) : IPushNotificationConnectionFactory
{
    public const string NoWindow = "This host has no window to show desktop notifications";

    public IPushNotificationConnection Create() => host is null
        ? new DesktopPushNotificationConnection(new LoggedNotificationDesktop(log, NoWindow), config, clock, clock.LocalTimeZone, dispatcher, logger)
        : new DesktopPushNotificationConnection(new FreedesktopNotificationDesktop(DBusAddress.Session, GameTitle.Name, log), config,
            host.RealClock, clock.LocalTimeZone, dispatcher, logger, host.RaiseWindow, new DesktopNotificationSchedule(prefs, logger));
}
