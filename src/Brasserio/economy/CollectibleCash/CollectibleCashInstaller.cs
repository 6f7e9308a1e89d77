using Brasserio.Packages.Injection;

namespace Brasserio.Features.CollectibleCash.Installation;

/// <summary>The collectible cash bindings of the game scope; the feature fills it as it lands.</summary>
public sealed class CollectibleCashInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
    }
}
