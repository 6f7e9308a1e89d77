using Brasserio.Packages.CrashlyticsLogger;
using Brasserio.Packages.Injection;

namespace Brasserio.Services.Firebase;

/// <summary>The project scope's platform SDK and the crash reporter the logger writes to, so errors of every scope reach it.</summary>
public sealed class CrashReportingInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Single<LocalFirebaseSdk>().As<IFirebaseSdk>();
        bind.Single<CrashlyticsAdapter>();
        bind.Single<CrashlyticsLogger>().As<ICrashlyticsLogProvider>().As<Packages.Logging.ILogProvider>();
    }
}
