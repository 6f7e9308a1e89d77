using Brasserio.Packages.Injection;

namespace Brasserio.Features.TrackingAuthorization.Installation;

/// <summary>The tracking permission's bindings of the game-root scope; the feature fills it as it lands.</summary>
public sealed class RequestTrackingAuthorizationInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
    }
}
