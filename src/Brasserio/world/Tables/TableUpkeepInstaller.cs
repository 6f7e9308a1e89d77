using Brasserio.Packages.Injection;

namespace Brasserio.Features.Tables.Installation;

/// <summary>The tables' queue clean-up and their unlocks' analytics, which start after the dining room.</summary>
public sealed class TableUpkeepInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Single<TableQueueCleanupModel>().AsSelf().AsImplementedInterfaces();
        bind.Eager<TableUnlockAnalyticsService>().AsImplementedInterfaces();
    }
}
