using Autofac;
using Brasserio.Features.Analytics.Payloads;
using Brasserio.Features.InventorySnapshot;
using Brasserio.Features.Profilers;
using Brasserio.Features.Progression;
using Brasserio.Packages.Debugging;
using Brasserio.Packages.Injection;
using Brasserio.Services.Device;

namespace Brasserio.Features.Statistics.Installation;

/// <summary>The player's purchase, advert and currency statistics, the inventory snapshot and the progression milestones.</summary>
public sealed class PlayerStatisticsInstaller(IDebugService debugService) : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        if (debugService.IsDebug) bind.Single<ProfileCsvFile>();
        bind.BindDebug<ProgressProfiler>(debugService);
        bind.BindDebug<ProductivityProfiler>(debugService);
        bind.Transient<RestaurantEventPayloadFactory>().AsImplementedInterfaces();
        bind.Eager<IapStatisticsModel>().AsImplementedInterfaces();
        bind.Eager<AdStatisticsModel>().AsImplementedInterfaces();
        bind.Eager<ProgressionModel>().AsImplementedInterfaces();
        bind.Eager<InventorySnapshotModel>().AsImplementedInterfaces().AsSelf();
        bind.InitializeOrder<InventorySnapshotModel>(InventorySnapshotModel.InitializePriority);
        bind.Single<CurrencyStatisticsModel.Factory>().AsImplementedInterfaces();
        bind.Eager<CurrencyStatisticsCollectionModel>().AsImplementedInterfaces();
        bind.Eager<CurrencyStatisticsBackendUpdaterModel>().AsImplementedInterfaces();
    }
}
