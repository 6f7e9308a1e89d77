using Autofac;
using Brasserio.Packages.Injection;
using Brasserio.Services.Installers;

namespace Brasserio.Services.SceneManagement;

/// <summary>Starts the pre-loading of the current restaurant's configuration when the savegame scope is built.</summary>
public sealed class PreLoadingInstaller : IInstaller
{
    private readonly IReadOnlyList<ConfigByRestaurant> _entries;
    private readonly IRestaurantConfigLoader _loader;

    public PreLoadingInstaller(IReadOnlyList<ConfigByRestaurant> entries, IRestaurantConfigLoader loader)
    {
        _entries = entries;
        _loader = loader;
    }

    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Instance(_entries);
        bind.Instance(_loader);
        bind.Single<PreLoadedRestaurantConfig>();
        bind.Single<RestaurantPreLoader>().AsImplementedInterfaces();
    }
}
