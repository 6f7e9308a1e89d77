using Brasserio.Services.Ui;
using Brasserio.Features.Panels;
using Brasserio.Features.Stars.Data;
using Brasserio.Features.TutorialArrow;
using Brasserio.Packages.Injection;
using R3;

namespace Brasserio.Features.WorldMap.Installation;

/// <summary>
/// The world map of the game scope: its state, its content in the scene, the entry button's controller, the restaurant
/// panels and their selection, the map's places and its unlock; its buildings and its bar install themselves right after.
/// </summary>
public sealed class WorldMapInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Single<WorldMapModel>().AsImplementedInterfaces();
        bind.Transient<OpenWorldMapController>().AsSelf().AsImplementedInterfaces();
        bind.Single<WorldMapView>();
        bind.Single<WorldMapController>().AsImplementedInterfaces();
        bind.Single(c => new WorldMapComingSoonPanelView(c.Resolve<PanelCanvas>())).AsImplementedInterfaces().AsSelf();
        bind.Eager<WorldMapComingSoonPanelController>();
        bind.Single(c => new WorldMapRestaurantUnlockedPanelView(c.Resolve<PanelCanvas>(), c.Resolve<FrameProvider>(), c.Resolve<GameUi>().Tweens,
            c.Resolve<IStarsData>().MaxStarsPerTier)).AsImplementedInterfaces().AsSelf().OnActivated(e => TutorialArrowRegistrationView.Register(e.Context, e.Instance));
        bind.Eager<WorldMapRestaurantUnlockedPanelController>();
        bind.Single(c => new WorldMapRestaurantLockedPanelView(c.Resolve<PanelCanvas>(), c.Resolve<FrameProvider>())).AsImplementedInterfaces().AsSelf();
        bind.Eager<WorldMapRestaurantLockedPanelController>();
        bind.Single<WorldMapRestaurantSelectionModel>().AsImplementedInterfaces();
        bind.Single<MapLocationMediator>().AsImplementedInterfaces().OnActivated(e => RegisterAnchors((MapLocationMediator)e.Instance, e.Context.Resolve<WorldMapLayout>()));
        bind.Single<WorldMapFeatureUnlockModel>().AsImplementedInterfaces();
        bind.Single<WorldMapCameraBounds>().AsImplementedInterfaces();
        WorldMapRoutes.Bind(bind);
    }

    // The layout's buildings are the map's markers: each registers where the camera looks at it.
    private static void RegisterAnchors(IMapLocationRegistrar registrar, WorldMapLayout layout)
    {
        foreach (var building in layout.Buildings)
        {
            var anchor = new System.Numerics.Vector3(building.Anchor, 0);
            if (building.Location.IsRestaurantSpecific()) registrar.RegisterAnchor(building.Location, anchor, building.Restaurant!.Value);
            else registrar.RegisterAnchor(building.Location, anchor);
        }
    }
}
