using Brasserio.Features.DataPlatform;

namespace Brasserio.Features.Analytics;

/// <summary>The player came back: how long they were away, the idle-time limit then, and the cash earned meanwhile.</summary>
public sealed record IdleScreenOpenedEventPayload(double IdleTime, double MaxIdleTime, double IdleCash, IReadOnlyDictionary<string, object?> Context)
    : IDataPlatformPayload
{
    public string GetEventName() => "IdleScreenOpened";
}
