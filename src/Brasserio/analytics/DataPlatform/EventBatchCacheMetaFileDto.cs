namespace Brasserio.Features.DataPlatform;

/// <summary>The companion of a batch file: how many envelopes it holds and how often sending it failed.</summary>
public sealed class EventBatchCacheMetaFileDto
{
    public int AmountOfEntries { get; set; }
    public int AmountOfSentRetries { get; set; }
}
