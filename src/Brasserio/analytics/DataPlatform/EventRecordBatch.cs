namespace Brasserio.Features.DataPlatform;

/// <summary>One post's body: every envelope's JSON as the text of a message, in batch order; made once and reused by every retry.</summary>
public sealed class EventRecordBatch
{
    public EventRecordBatch(IReadOnlyCollection<EventDto> events)
    {
        EventIds = events.Select(e => e.EventId ?? "").ToArray();
        SerializedPayload = EventJson.SerializeMessages(events.Select(e => new EventMessage(EventJson.Serialize(e))).ToArray());
    }

    public IReadOnlyList<string> EventIds { get; }
    public string SerializedPayload { get; }
}
