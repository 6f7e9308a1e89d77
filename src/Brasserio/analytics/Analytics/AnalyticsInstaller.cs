using Brasserio.Packages.Injection;

namespace Brasserio.Features.Analytics.Installation;

/// <summary>The analytics service of the savegame scope and the pipeline's provider it hands events to.</summary>
public sealed class AnalyticsInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Single<DataPlatformAnalyticsProvider>().AsImplementedInterfaces();
        bind.Single<GameAnalyticsService.Sources>();
        bind.Single<GameAnalyticsService.Providers>();
        bind.Eager<GameAnalyticsService>().AsImplementedInterfaces();
    }
}
