using Brasserio.Packages.Injection;

namespace Brasserio.Services.Backend;

/// <summary>The backend's bindings of the game-root scope; the feature fills it as it lands.</summary>
public sealed class BackendInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
    }
}
