using Brasserio.Packages.Injection;

namespace Brasserio.Services.IapClient;

/// <summary>The store client's bindings of the game-root scope; the feature fills it as it lands.</summary>
public sealed class IapClientInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
    }
}
