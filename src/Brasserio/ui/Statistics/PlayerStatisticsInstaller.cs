using Autofac;
using Brasserio.Features.InventorySnapshot;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.Statistics.Installation;

/// <summary>The player's purchase, advert and currency statistics, the inventory snapshot and the progression milestones.</summary>
public sealed class PlayerStatisticsInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Eager<IapStatisticsModel>().AsImplementedInterfaces();
        bind.Eager<AdStatisticsModel>().AsImplementedInterfaces();
        bind.Eager<InventorySnapshotModel>().AsImplementedInterfaces().AsSelf();
        bind.InitializeOrder<InventorySnapshotModel>(InventorySnapshotModel.InitializePriority);
        bind.Single<CurrencyStatisticsModel.Factory>().AsImplementedInterfaces();
        bind.Eager<CurrencyStatisticsCollectionModel>().AsImplementedInterfaces();
        bind.Eager<CurrencyStatisticsBackendUpdaterModel>().AsImplementedInterfaces();
    }
}
