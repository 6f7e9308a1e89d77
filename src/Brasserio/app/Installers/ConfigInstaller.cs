using Autofac;
using Brasserio.Features.IngameNotifications;
using Brasserio.Packages.BuildInformation;
using Brasserio.Packages.Injection;
using Brasserio.Services.Time;

namespace Brasserio.Services.Installers;

/// <summary>
/// The designer configurations, bound in the project scope before anything reads them. Those that differ by backend
/// come all from the same environment: production builds take the production ones, every other build the
/// development ones.
/// </summary>
public sealed class ConfigInstaller : IInstaller
{
    private readonly BackendConfiguration _backend;
    private readonly IReadOnlyList<EnvironmentConfig> _environmentConfigs;

    public ConfigInstaller(BackendConfiguration backend, IReadOnlyList<EnvironmentConfig>? environmentConfigs = null)
    {
        _backend = backend;
        _environmentConfigs = environmentConfigs ?? [];
    }

    public void InstallBindings(ScopeBuilder bind)
    {
        var production = _backend == BackendConfiguration.Production;
        foreach (var config in _environmentConfigs)
            bind.Container.RegisterInstance(production ? config.Production : config.Development).As(config.Contract).ExternallyOwned();
        bind.Instance<ISessionConfig>(new SessionConfig());
        bind.Instance<IIngameNotificationConfig>(new IngameNotificationConfig());
    }
}
