namespace Brasserio.Features.Profilers;

/// <summary>One line of the progress profile.</summary>
public sealed record ProgressProfileDto(ProgressProfileEvent ProgressEvent, TimeSpan DeltaTimeElapsed, TimeSpan TotalTimeElapsed, ProgressData Data);
