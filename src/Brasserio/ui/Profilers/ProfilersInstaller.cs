using Brasserio.Packages.Debugging;
using Brasserio.Packages.Injection;
using Brasserio.Services.Device;

namespace Brasserio.Features.Profilers.Installation;

/// <summary>The progress and productivity profilers of a debug build, with the file they write.</summary>
public sealed class ProfilersInstaller(IDebugService debugService) : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        if (debugService.IsDebug) bind.Single<ProfileCsvFile>();
        bind.BindDebug<ProgressProfiler>(debugService);
        bind.BindDebug<ProductivityProfiler>(debugService);
    }
}
