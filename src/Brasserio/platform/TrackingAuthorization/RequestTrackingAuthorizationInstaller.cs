using Brasserio.Engine;
using Brasserio.Features.Facebook;
using Brasserio.Features.TrackingAuthorization;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.TrackingAuthorization.Installation;

/// <summary>
/// The tracking permission and the advertising id of the game-root scope: the desktop asks in the game's own panel and
/// keeps a random id of its own in the data folder.
/// </summary>
public sealed class RequestTrackingAuthorizationInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Single<DesktopRequestTrackingService>().AsSelf();
        bind.Eager(c => new RequestTrackingService(c.Resolve<DesktopRequestTrackingService>())).As<IRequestTrackingService>();
        bind.Eager(c => new MobileAdIdService(new DesktopAdIdService(c.Resolve<DataFolder>()))).As<IMobileAdIdService>();
        bind.Single<AdvertiserIdentifierService>().AsImplementedInterfaces();
        bind.Single<FacebookAdTrackingAuthorizationWrapper>();
    }
}
