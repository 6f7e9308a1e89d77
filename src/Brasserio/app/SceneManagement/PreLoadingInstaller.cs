using Autofac;
using Brasserio.Packages.Injection;
using Brasserio.Services.Installers;

namespace Brasserio.Services.SceneManagement;

/// <summary>Starts the pre-loading of the current restaurant's configuration when the savegame scope is built.</summary>
public sealed class PreLoadingInstaller : IInstaller
{
    private readonly IReadOnlyList<ConfigByRestaurant> _entries;
    private readonly IRestaurantConfigLoader _loader;
    private readonly bool _collects;

    public PreLoadingInstaller(IReadOnlyList<ConfigByRestaurant> entries, IRestaurantConfigLoader loader, bool collects = true)
    {
        _entries = entries;
        _loader = loader;
        _collects = collects;
    }

    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Instance(_entries);
        bind.Instance(_loader);
        bind.Single<PreLoadedRestaurantConfig>();
        bind.Instance(new PreLoadMemoryRelease(_collects));
        bind.Single<RestaurantPreLoader>().AsImplementedInterfaces();
    }
}
