namespace Brasserio.Packages.Lumeo;

/// <summary>One A/B test as the service describes it, with the player's group; dates in UTC but <see cref="TimeOfArrival"/>, the device's local time.</summary>
public sealed record AbTestConfigurationDto
{
    public string Name { get; init; } = "";
    public string Group { get; init; } = "";
    public string? Segment { get; init; }
    public DateTime SampleStartDate { get; init; }
    public DateTime SampleEndDate { get; init; }
    public DateTime StartDate { get; init; }
    public bool StartImmediately { get; init; }
    public DateTime EndDate { get; init; }
    public bool DisableFeatureOnEnd { get; init; }
    public string? Feature { get; init; }
    public bool? FeatureEnabled { get; init; }
    public string? FeaturePayload { get; init; }
    public string? MainResponse { get; init; }
    public string? TargetResponseValue { get; init; }
    public string? TargetSampleSize { get; init; }
    public string? SignificanceCriteria { get; init; }
    public int UpdateNumber { get; init; }
    public DateTime TimeOfArrival { get; init; }
    public bool DevelopEnvironment { get; init; }
    public bool FromLumeo { get; init; }
}
