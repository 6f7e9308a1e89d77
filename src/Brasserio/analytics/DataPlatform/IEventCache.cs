namespace Brasserio.Features.DataPlatform;

/// <summary>Every envelope on disk before it is sent, in batch files.</summary>
public interface IEventCache : IDisposable
{
    void Append(EventDto envelope);

    /// <summary>One batch per sendable file, prepared lazily; empty while another pass or the start-up runs.</summary>
    IEnumerable<ProcessableEventBatch> ProcessEventBatches();

    IReadOnlyList<EventDto> GetEvents();
}
