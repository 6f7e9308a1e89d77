using Brasserio.Packages.Injection;

namespace Brasserio.Features.Sessions.Installation;

/// <summary>The session of the restaurant on screen; its record's persistence comes from the savegame scope.</summary>
public sealed class RestaurantSessionInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Single<RestaurantSessionModel>().AsImplementedInterfaces();
    }
}
