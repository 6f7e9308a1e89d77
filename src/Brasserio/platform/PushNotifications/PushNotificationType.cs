namespace Brasserio.Services.PushNotifications;

/// <summary>The kinds of reminder; at most one notification of each kind is scheduled at a time.</summary>
public enum PushNotificationType
{
    Test = -1,
    Day1 = 100,
    IdleCash = 200,
    MaxIdleCash = 201,
    NewEvent = 300,
    EventEnds = 301,
    RenovationEnds = 401,
    SeasonPassStartAnnouncement = 500,
    SeasonPassWeeklyReminder = 501,
    SeasonPass24hRemaining = 502,
    SeasonPass6hRemaining = 503,
}
