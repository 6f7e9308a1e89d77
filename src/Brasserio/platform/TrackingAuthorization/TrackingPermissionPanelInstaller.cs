using Brasserio.Services.StartRoutes;
using Brasserio.Features.Panels;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.TrackingAuthorization.Installation;

/// <summary>The desktop's tracking panel of the game scope, which answers the game root's tracking requests.</summary>
public sealed class TrackingPermissionPanelInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Single(c => new TrackingPermissionPanelView(c.Resolve<PanelCanvas>())).AsSelf();
        bind.Eager<TrackingPermissionPanelController>().AsImplementedInterfaces().AsSelf();
        bind.StartRoute("tracking", "The desktop's tracking permission panel, asking as a phone's system prompt would.", game => game.Resolve<IRequestTrackingService>().RequestTracking());
    }
}
