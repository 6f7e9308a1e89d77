/*
 * Reads the old single-file event cache for LegacyEventCacheMigrator, which deletes it once all
 * envelopes are taken over.
 */
using Brasserio.Packages.Logging;

namespace Brasserio.Features.DataPlatform;

public sealed class LegacyEventCacheFile(string path, ILogger logger) : ILegacyEventCacheFile
{
    public bool Exists => File.Exists(path);

    /// <summary>
    /// Runs lazily: the file is opened at the first step and closed when the loop ends, so Delete
    /// must wait until then.
    /// </summary>
    public IEnumerable<EventDto> GetEvents()
    {
        if (!Exists) yield break;
        using var reader = new StreamReader(path);
        foreach (var envelope in EventBatchCacheFile.ReadLines(reader, logger, LogLevel.Error)) yield return envelope;
    }

    public void Delete() => File.Delete(path);
}
