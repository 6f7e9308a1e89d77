using System.Text.Json;
using Brasserio.Packages.Logging;

namespace Brasserio.Features.DataPlatform;

public sealed class LegacyEventCacheFile(string path, ILogger logger) : ILegacyEventCacheFile
{
    public bool Exists => File.Exists(path);

    public IEnumerable<EventDto> GetEvents()
    {
        if (!Exists) yield break;
        using var reader = new StreamReader(path);
        while (reader.ReadLine() is { } line)
        {
            if (line.Length == 0) continue;
            EventDto? envelope = null;
            try
            {
                envelope = EventJson.Deserialize(line);
            }
            catch (JsonException e)
            {
                logger.Log(LogLevel.Error, "Error encountered when deserializing event from cache, possible data corruption", e);
            }
            if (envelope is not null) yield return envelope;
        }
    }

    public void Delete() => File.Delete(path);
}
