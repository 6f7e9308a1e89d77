using Brasserio.Features.DecorativeCars;
using Brasserio.Features.AreaStaff;
using Brasserio.Features.CollectibleCash.Config;
using Brasserio.Features.Components.Views;
using Brasserio.Features.GameTime.Config;
using Brasserio.Features.Management;
using Brasserio.Features.Restaurants;
using Brasserio.Features.Tiers;
using Brasserio.Features.GameCamera;
using Brasserio.Features.Pathfinding;
using Brasserio.Features.WorldLayouts;
using Brasserio.Packages.Injection;
using Brasserio.Packages.Logging;

namespace Brasserio.Services.Installers;

/// <summary>
/// One restaurant's configuration at one tier, loaded when that restaurant is entered and released when it is left.
/// Its bindings go into the game scope built for the restaurant; the restaurant's configurations join it as they land.
/// </summary>
public class RestaurantConfigInstaller : IInstaller, IDisposable
{
    public RestaurantConfigInstaller(RestaurantId restaurantId, RestaurantTier restaurantTier)
    {
        RestaurantId = restaurantId;
        RestaurantTier = restaurantTier;
    }

    public RestaurantId RestaurantId { get; }
    public RestaurantTier RestaurantTier { get; }
    public bool IsReleased { get; private set; }

    public virtual void InstallBindings(ScopeBuilder bind)
    {
        ObjectDisposedException.ThrowIf(IsReleased, this);
        bind.Instance(this);
        // The world of this restaurant at this tier, which the features of the game scope stand in.
        bind.Single(c => c.Resolve<IWorldLayoutData>().Get(RestaurantId, RestaurantTier));
        bind.Single(c => new GameCameraConfig(c.Resolve<WorldLayout>().Camera));
        bind.Single<LayoutSceneNavigationData>().As<ISceneNavigationData>();
        bind.Single<GameCameraImporter>().AsImplementedInterfaces();
        bind.Instance(CollectibleCashConfig.Default);
        bind.Instance(GameTimePhaseConfig.Default());
        bind.Single(c => DefaultComponentVisuals.Create(c.Resolve<ILogger>(), RestaurantId));
        bind.Instance(BuildItemsConfig.Default);
        bind.Instance<IStaffIconsConfig>(StaffIconsConfig.For(RestaurantId));
        bind.Instance(MovableDecorationConfig.Default);
        // Only a restaurant with a movable decoration of its own gets one moving about.
        if (MovableDecorationTemplate.For(RestaurantId) is { } decoration) bind.Instance(decoration);
    }

    public void Dispose() => IsReleased = true;
}
