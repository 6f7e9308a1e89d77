using Brasserio.Packages.Injection;

namespace Brasserio.Features.Sessions.Installation;

/// <summary>The restaurant session's bindings of the game scope; the feature fills it as it lands.</summary>
public sealed class RestaurantSessionInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
    }
}
