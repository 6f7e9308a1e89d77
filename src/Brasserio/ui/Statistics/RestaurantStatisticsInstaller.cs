using Brasserio.Packages.Injection;

namespace Brasserio.Features.Statistics.Installation;

/// <summary>Every restaurant's cash totals, and the tracking of the shown restaurant's balance into them.</summary>
public sealed class RestaurantStatisticsInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Eager<RestaurantStatisticsCollectionModel>().AsImplementedInterfaces();
        bind.Eager<RestaurantStatisticsTrackingModel>().AsImplementedInterfaces();
        bind.Single<RestaurantStatisticsModel.Factory>().AsImplementedInterfaces();
    }
}
