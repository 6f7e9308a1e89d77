using Brasserio.Features.Analytics;

namespace Brasserio.Features.DataPlatform;

/// <summary>A rewarded video that played to its end or failed.</summary>
public sealed record AdWatchedPayload(bool Success, string ReasonForAd, MaxInformation? MaxInformation, IReadOnlyDictionary<string, object?>? Context)
    : IDataPlatformPayload
{
    public string GetEventName() => nameof(DataPlatformEventName.AdWatched);
}
