namespace Brasserio.Services.Halvard;

/// <summary>One finished attempt: the endpoint, how long the attempt took, and the retries before it.</summary>
public sealed record RequestStats(string Identifier, double DurationMs, int Retries);
