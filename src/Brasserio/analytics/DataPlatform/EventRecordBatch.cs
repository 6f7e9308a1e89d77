using System.Text.Json;

namespace Brasserio.Features.DataPlatform;

/// <summary>One post's body: every envelope's JSON as the text of a message, in batch order; made once and reused by every retry.</summary>
public sealed class EventRecordBatch
{
    public EventRecordBatch(IReadOnlyCollection<EventDto> events)
    {
        EventIds = events.Select(e => e.EventId ?? "").ToArray();
        SerializedPayload = JsonSerializer.Serialize(events.Select(e => new Message(EventJson.Serialize(e))).ToArray(), EventJson.Compact);
    }

    public IReadOnlyList<string> EventIds { get; }
    public string SerializedPayload { get; }

    private sealed record Message(string Body);
}
