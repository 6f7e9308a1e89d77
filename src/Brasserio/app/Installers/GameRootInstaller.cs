using Brasserio.Features.ABTesting.Installation;
using Brasserio.Features.SavegameSystem.Installation;
using Brasserio.Services.StaticData;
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
    private readonly string? _dataPackRoot;

    /// <param name="dataPackRoot">The data pack's folder; the one shipped beside the game when null.</param>
    public GameRootInstaller(IDebugService debugService, string? dataPackRoot = null)
    {
        _debugService = debugService;
        _dataPackRoot = dataPackRoot;
    }

    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Install(_dataPackRoot is null ? new DataInstaller() : new DataInstaller(StaticDataLoader.Load(_dataPackRoot)));
        bind.Install(new ServiceInstaller(_debugService));
        bind.Install(new SavegameServicesInstaller());
        bind.Install(new AbTestServiceInstaller());
        bind.Install(new RequestTrackingAuthorizationInstaller());
        bind.Single<GameRootInitializer>();
    }
}
