using Brasserio.Features.DataPlatform;

namespace Brasserio.Features.Analytics;

/// <summary>The player's cumulative in-game day count.</summary>
public sealed record IngameDayPassedEventPayload(uint Days) : IDataPlatformPayload
{
    public string GetEventName() => "IngameDayPassed";
}
