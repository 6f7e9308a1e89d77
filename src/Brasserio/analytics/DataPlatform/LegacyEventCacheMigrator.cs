using Brasserio.Packages.Logging;

namespace Brasserio.Features.DataPlatform;

/// <summary>Moves the old single-file cache into batch files, then deletes it; a read that breaks off leaves it for the next start.</summary>
public static class LegacyEventCacheMigrator
{
    public static void Execute(ILegacyEventCacheFile legacy, IEventCache cache, ILogger logger)
    {
        try
        {
            foreach (var envelope in legacy.GetEvents()) cache.Append(envelope);
            legacy.Delete();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            logger.Log(LogLevel.Error, "[DataPlatform] the old event cache file could not be migrated; it is kept for the next start", e);
        }
    }
}
