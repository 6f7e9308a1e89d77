namespace Brasserio.Services.PushNotifications;

/// <summary>
/// What the window lends the reminders: the real clock, which runs on while the window is minimised and the game's
/// clock stands, and a way to bring the window to the front (called on the main thread).
/// </summary>
public sealed record DesktopNotificationHost(TimeProvider RealClock, Action RaiseWindow);
