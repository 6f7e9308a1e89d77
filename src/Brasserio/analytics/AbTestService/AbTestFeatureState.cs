namespace Brasserio.Packages.Lumeo;

/// <summary>A feature switched on, with its test's payload (which may be absent); a feature that is off has no state.</summary>
public sealed record AbTestFeatureState(string? Payload);
