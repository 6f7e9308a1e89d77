/*
 * Sets, in seconds, which absence starts a new session and how often play time is added.
 */
namespace Brasserio.Services.Time;

public interface ISessionConfig
{
    int MinInactiveTimeForNewSessionStartSeconds { get; }
    int SessionTimerRefreshIntervalSeconds { get; }
}
