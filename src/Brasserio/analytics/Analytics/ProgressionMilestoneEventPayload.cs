using Brasserio.Features.DataPlatform;

namespace Brasserio.Features.Analytics;

/// <summary>A step of the player's progress ("StarUnlocked", "MissionCompleted", ...) with what it happened in.</summary>
public sealed record ProgressionMilestoneEventPayload(string ProgressionMilestone, IReadOnlyDictionary<string, object?> Context) : IDataPlatformPayload
{
    public const string StarUnlocked = "StarUnlocked";
    public const string MissionCompleted = "MissionCompleted";
    public const string UpgradeCompleted = "UpgradeCompleted";

    public string GetEventName() => "ProgressionMilestone";
}
