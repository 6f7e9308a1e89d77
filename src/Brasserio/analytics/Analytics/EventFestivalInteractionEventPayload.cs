using Brasserio.Features.DataPlatform;

namespace Brasserio.Features.Analytics;

/// <summary>One step of a festival run; <see cref="PaymentType"/> is "free", "ad", "purchase" or null when none applies.</summary>
public sealed record EventFestivalInteractionEventPayload(string InteractionType, int EventId, DateTime EventStart, DateTime EventEnd, int Level,
    int NumberRunCurrentActiveEvent, bool Exit, string? PaymentType) : IDataPlatformPayload
{
    public string GetEventName() => "FoodFestivalInteraction";
}
