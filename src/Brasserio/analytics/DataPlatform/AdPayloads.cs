using Brasserio.Features.Analytics;

namespace Brasserio.Features.DataPlatform;

/// <summary>A rewarded video that played to its end or failed.</summary>
public sealed record AdWatchedPayload(bool Success, string ReasonForAd, MaxInformation? MaxInformation, IReadOnlyDictionary<string, object?>? Context)
    : IDataPlatformPayload
{
    public string GetEventName() => nameof(DataPlatformEventName.AdWatched);
}

/// <summary>A rewarded video the player closed before its end.</summary>
public sealed record AdSkippedPayload(string ReasonForAd, string ReasonForSkip) : IDataPlatformPayload
{
    public string GetEventName() => nameof(DataPlatformEventName.AdSkipped);
}

public sealed record AdCrashPayload(string AdUnitIdentifier, string NetworkName, string Placement, string CreativeIdentifier, double Revenue)
    : IDataPlatformPayload
{
    public string GetEventName() => nameof(DataPlatformEventName.AdCrash);
}
