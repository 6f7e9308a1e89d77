using Brasserio.Packages.Injection;
using Brasserio.Services.Installers;

namespace Brasserio.Services.SceneManagement;

/// <summary>Starts the pre-loading of the current restaurant's configuration when the savegame scope is built.</summary>
public sealed class PreLoadingInstaller : IInstaller
{
    private readonly IReadOnlyList<ConfigByRestaurant> _entries;
    private readonly IRestaurantConfigLoader _loader;
    private readonly PreLoadMemoryRelease _memory;

    /// <param name="memory">Shared by every savegame scope of the run.</param>
    public PreLoadingInstaller(IReadOnlyList<ConfigByRestaurant> entries, IRestaurantConfigLoader loader, PreLoadMemoryRelease memory)
    {
        _entries = entries;
        _loader = loader;
        _memory = memory;
    }

    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Instance(_entries);
        bind.Instance(_loader);
        bind.Single<PreLoadedRestaurantConfig>();
        bind.Instance(_memory);
        bind.Single<RestaurantPreLoader>().AsImplementedInterfaces();
    }
}
