using Brasserio.Features.TutorialArrow;
using Brasserio.Features.WorldMap;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.WorldMapBuildings.Installation;

/// <summary>The world map's buildings: a controller for each kind and their placement on the map.</summary>
public sealed class WorldMapBuildingsInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Instance(WorldMapBuildingConfig.Default);
        bind.Transient<RestaurantWorldMapBuildingController>().AsImplementedInterfaces();
        bind.Transient<EventRestaurantWorldMapBuildingController>().AsImplementedInterfaces();
        bind.Transient<ShopWorldMapBuildingController>().AsImplementedInterfaces();
        bind.Transient<CollectibleCardsWorldMapBuildingController>().AsImplementedInterfaces();
        bind.Transient<ComponentUpgradesWorldMapBuildingController>().AsImplementedInterfaces();
        bind.Transient<ChainManagersWorldMapBuildingController>().AsImplementedInterfaces();
        bind.Transient<RestaurantComingSoonWorldMapBuildingController>().AsImplementedInterfaces();
        bind.Transient<FeatureComingSoonWorldMapBuildingController>().AsImplementedInterfaces();
        // The stage buildings finish a stage's completion, so they stand in every host, drawn or not.
        bind.Eager<WorldMapBuildingsPlacement>().OnActivated(e => TutorialArrowRegistrationView.Register(e.Context, e.Context.Resolve<WorldMapView>()));
    }
}
