/*
 * Carries two counters since app start and one loosely typed context for each side of the switch.
 */
using Brasserio.Features.DataPlatform;

namespace Brasserio.Features.Analytics.Payloads;

/// <summary>A restaurant switch as analytics records it.</summary>
public sealed record LevelSwitchedPayload(int AppPausesSinceAppStart, int LevelSwitchesSinceAppStart, object FromContext, object ToContext)
    : IDataPlatformPayload
{
    public const string EventName = "LevelSwitched";

    public string GetEventName() => EventName;
}
