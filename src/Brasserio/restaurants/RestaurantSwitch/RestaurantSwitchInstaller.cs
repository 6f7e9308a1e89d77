using Brasserio.Packages.Injection;

namespace Brasserio.Features.RestaurantSwitch.Installation;

/// <summary>The switch between restaurants of the game scope, also the reload after a change of language.</summary>
public sealed class RestaurantSwitchInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Factory<RestaurantSwitchModel, RestaurantSwitchModel>();
        bind.Eager<LanguageReloadListener>();
    }
}
