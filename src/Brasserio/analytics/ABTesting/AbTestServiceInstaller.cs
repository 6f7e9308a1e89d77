/*
 * Registers the services behind the A/B test client, each as a single registration under the
 * interfaces it implements, so consumers depend on those interfaces and not on the classes.
 */
using Brasserio.Packages.Injection;
using Brasserio.Packages.Lumeo;
using Brasserio.Services.Backend.Lumeo;

namespace Brasserio.Features.ABTesting.Installation;

/// <summary>The A/B test service's bindings of the game-root scope: the request path, the parser and the info string.</summary>
public sealed class AbTestServiceInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Single<LumeoLogger>().AsImplementedInterfaces();
        bind.Single<LumeoBackendService>().AsImplementedInterfaces();
        bind.Single<LumeoBackend>().AsImplementedInterfaces();
        bind.Single<ActiveAbTestInfoStringService>().AsImplementedInterfaces();
        bind.Single<CipherService>().AsImplementedInterfaces();
        bind.Single<AbTestConfigurationParser>().AsImplementedInterfaces();
        bind.Single<FromDictionaryParser>().AsImplementedInterfaces();
        bind.Single<DesktopLumeoBaseUrls>().AsImplementedInterfaces();
        bind.Single<LumeoWebInterface>().AsImplementedInterfaces();
        // Its constructor needs the PlayFab login, the session service and the client version
        // service. None of them is bound here, so the scope has to get them from elsewhere.
        bind.Single<LumeoInfoProvider>().AsImplementedInterfaces();
    }
}
