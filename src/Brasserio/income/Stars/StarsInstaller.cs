using Brasserio.Features.Stars.Persistence;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.Stars.Installation;

/// <summary>The stars of the game scope: the current restaurant's experience and live stars, every other restaurant's snapshots, the totals.</summary>
public sealed class StarsInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Single<StarsExperienceModel>().AsImplementedInterfaces();
        bind.Factory<IStarsPersistence, StarsModel, StarsModel>();
        bind.Factory<IStarsPersistence, BackgroundStarsModel, BackgroundStarsModel>();
        bind.Single<StarsAggregationModel>().AsImplementedInterfaces();
        bind.Single<StarsProgressCalculationModel>().AsImplementedInterfaces();
        bind.Single<StarsCollectionModel>().AsImplementedInterfaces();
        bind.Single<StarsExperienceCollectionModel>().AsImplementedInterfaces();
        bind.Single<Views.StarsController.Factory>();
        bind.Single<Views.StarsWorldMapHudController>().AsImplementedInterfaces().AsSelf();
        // The mission panel makes one for its view's star entry.
        bind.Factory<IStarMissionItemView, StarMissionItemController, StarMissionItemController>();
    }
}
