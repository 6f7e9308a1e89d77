namespace Brasserio.Features.DataPlatform;

/// <summary>One batch: a data file of envelopes and its meta file.</summary>
public interface IEventBatchCacheFile : IDisposable
{
    string Name { get; }
    bool IsSendInProgress { get; set; }
    /// <summary>After a failed send, no pass takes it before then; in memory only.</summary>
    DateTime? NotBefore { get; set; }
    bool IsFull { get; }
    int AmountOfEntries { get; }
    /// <summary>Setting it rewrites the meta file.</summary>
    int AmountOfSentRetries { get; set; }
    /// <summary>The bytes both files take on disk.</summary>
    long SizeBytes { get; }
    IEnumerable<EventDto> Events { get; }
    void Append(EventDto envelope);
    void DeleteBatch();
}
