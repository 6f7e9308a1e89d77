using Brasserio.Packages.Injection;
using Brasserio.Services.StaticData;

namespace Brasserio.Services.Installers;

/// <summary>
/// The restaurant's configuration picked from a list of direct references instead of being pre-loaded. Ids are
/// compared as they are: a chain stage needs an entry of its own.
/// </summary>
public sealed class GameSceneConfigInstaller : IInstaller
{
    private readonly IReadOnlyList<GameSceneConfigSetting> _settings;
    private readonly IRestaurantInstallProvider _restaurantInstallProvider;

    public GameSceneConfigInstaller(IReadOnlyList<GameSceneConfigSetting> settings, IRestaurantInstallProvider restaurantInstallProvider)
    {
        _settings = settings;
        _restaurantInstallProvider = restaurantInstallProvider;
    }

    public void InstallBindings(ScopeBuilder bind)
    {
        var id = _restaurantInstallProvider.CurrentRestaurantId;
        var tier = _restaurantInstallProvider.CurrentRestaurantTier;
        var setting = _settings.FirstOrDefault(s => s.RestaurantId == id && s.RestaurantTier == tier)
            ?? throw new InvalidOperationException($"No restaurant configuration is set for {id} at {tier}.");
        bind.Install(setting.RestaurantConfigInstaller);
    }
}
