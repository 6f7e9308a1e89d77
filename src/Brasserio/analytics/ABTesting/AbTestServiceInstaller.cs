using Brasserio.Packages.Injection;

namespace Brasserio.Features.ABTesting.Installation;

/// <summary>The A/B test service's bindings of the game-root scope; the feature fills it as it lands.</summary>
public sealed class AbTestServiceInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
    }
}
