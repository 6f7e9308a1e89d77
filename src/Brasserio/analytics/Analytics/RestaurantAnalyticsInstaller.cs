using Brasserio.Features.Analytics.Payloads;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.Analytics.Installation;

/// <summary>The game scope's analytics: the current restaurant's part of the events' payloads.</summary>
public sealed class RestaurantAnalyticsInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Transient<RestaurantEventPayloadFactory>().AsImplementedInterfaces();
    }
}
