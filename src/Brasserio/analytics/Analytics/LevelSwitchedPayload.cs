namespace Brasserio.Features.Analytics.Payloads;

/// <summary>A restaurant switch as analytics records it.</summary>
public sealed record LevelSwitchedPayload(int AppPausesSinceAppStart, int LevelSwitchesSinceAppStart, object FromContext, object ToContext)
{
    public const string EventName = "LevelSwitched";
}
