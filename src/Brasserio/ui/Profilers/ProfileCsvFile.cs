using Brasserio.Engine;
using Brasserio.Packages.Logging;

namespace Brasserio.Features.Profilers;

/// <summary>Where a profiler leaves its table when its game scope ends: a file of the data folder, replaced each time.</summary>
public sealed class ProfileCsvFile(DataFolder folder, ILogger logger)
{
    public void Write(string fileName, string csv)
    {
        var path = folder.Combine(fileName);
        try
        {
            folder.EnsureExists();
            OwnerOnly.WriteText(path, csv);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            logger.Error($"[Profiler] Could not write {path}.", e);
        }
    }
}
