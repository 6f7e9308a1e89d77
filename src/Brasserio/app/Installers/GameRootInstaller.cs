using Brasserio.Features.ABTesting.Installation;
using Brasserio.Features.SavegameSystem.Installation;
using Brasserio.Services.StaticData.Installation;
using Brasserio.Features.TrackingAuthorization.Installation;
using Brasserio.Packages.Injection;
using Brasserio.Services.Device;
using Brasserio.Services.SceneManagement;

namespace Brasserio.Services.Installers;

/// <summary>The scope of the game root, which stays for the whole run and outlives every restaurant switch.</summary>
public sealed class GameRootInstaller : IInstaller
{
    private readonly IDebugService _debugService;

    public GameRootInstaller(IDebugService debugService) => _debugService = debugService;

    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Install(new DataInstaller());
        bind.Install(new ServiceInstaller(_debugService));
        bind.Install(new SavegameServicesInstaller());
        bind.Install(new AbTestServiceInstaller());
        bind.Install(new RequestTrackingAuthorizationInstaller());
        bind.Single<GameRootInitializer>();
    }
}
