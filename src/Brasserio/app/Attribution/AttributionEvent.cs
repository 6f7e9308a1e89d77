namespace Brasserio.Services.Attribution;

/// <summary>One event as the local attribution layer recorded it.</summary>
public sealed record AttributionEvent(string Name, IReadOnlyDictionary<string, string> Parameters, DateTime AtUtc);
