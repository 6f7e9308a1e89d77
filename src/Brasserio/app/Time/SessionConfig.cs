/*
 * Supplies the defaults: 300 seconds away starts a session, and play time grows in steps of 10
 * seconds.
 */
namespace Brasserio.Services.Time;

public sealed class SessionConfig : ISessionConfig
{
    public int MinInactiveTimeForNewSessionStartSeconds { get; init; } = 300;
    public int SessionTimerRefreshIntervalSeconds { get; init; } = 10;
}
