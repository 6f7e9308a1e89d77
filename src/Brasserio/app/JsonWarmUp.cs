using Brasserio.Features.SavegameSystem.Serialization;
using Brasserio.Packages.BuildInformation;
using Brasserio.Packages.PackageVersions;

namespace Brasserio;

/// <summary>
/// The serializer's first uses that a start meets on the main thread, made ahead on workers: the build's small
/// files, then the savegame's whole metadata. Each first use costs a few hundred milliseconds of building and
/// compiling; what a worker has built, the main thread finds ready (or waits for, never doing it twice).
/// </summary>
public static class JsonWarmUp
{
    private static int _begun;

    /// <summary>Starts once per process; later calls do nothing.</summary>
    public static void Begin()
    {
        if (Interlocked.Exchange(ref _begun, 1) == 1) return;
        Task.Run(ReadBuildFiles);
        Task.Run(JsonSerializerSettingsProvider.WarmUp);
    }

    // A file that cannot be read is kept as nothing, so the main thread's own read reports it as before.
    private static void ReadBuildFiles()
    {
        try
        {
            _ = CurrentVersion.Instance;
            _ = PackageVersionProvider.Instance;
        }
        catch (InvalidDataException)
        {
        }
    }
}
