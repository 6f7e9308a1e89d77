namespace Brasserio.Features.Analytics;

/// <summary>The festival facts its caller supplies to every festival payload.</summary>
public sealed record EventMetaPayload(int Id, DateTime StartDate, DateTime EndDate, int TotalRuns);
