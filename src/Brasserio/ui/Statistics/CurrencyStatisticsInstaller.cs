/*
 * Registers the model factory, the collection of statistics models and the backend updater.
 */
using Brasserio.Packages.Injection;

namespace Brasserio.Features.Statistics.Installation;

/// <summary>The player's currency statistics and their updates to the backend.</summary>
public sealed class CurrencyStatisticsInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Single<CurrencyStatisticsModel.Factory>().AsImplementedInterfaces();
        // Eager because balance changes are counted only once the models exist.
        bind.Eager<CurrencyStatisticsCollectionModel>().AsImplementedInterfaces();
        bind.Eager<CurrencyStatisticsBackendUpdaterModel>().AsImplementedInterfaces();
    }
}
