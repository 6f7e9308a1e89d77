namespace Brasserio.Features.DataPlatform;

/// <summary>The single-file cache of earlier builds: one envelope's JSON a line, no header.</summary>
public interface ILegacyEventCacheFile
{
    bool Exists { get; }
    IEnumerable<EventDto> GetEvents();
    void Delete();
}
