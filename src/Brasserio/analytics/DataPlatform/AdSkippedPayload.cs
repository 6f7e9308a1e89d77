using Brasserio.Features.Analytics;

namespace Brasserio.Features.DataPlatform;

/// <summary>A rewarded video the player closed before its end.</summary>
public sealed record AdSkippedPayload(string ReasonForAd, string ReasonForSkip) : IDataPlatformPayload
{
    public string GetEventName() => nameof(DataPlatformEventName.AdSkipped);
}
