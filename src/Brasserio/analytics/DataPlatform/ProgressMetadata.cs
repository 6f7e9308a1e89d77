namespace Brasserio.Features.DataPlatform;

/// <summary>The envelope's progress record.</summary>
public sealed record ProgressMetadata(double PlaytimeSecondsSinceInstall, double PlaytimeSecondsSinceAppStart);
