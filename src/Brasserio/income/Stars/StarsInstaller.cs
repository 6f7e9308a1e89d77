using Brasserio.Packages.Injection;

namespace Brasserio.Features.Stars.Installation;

/// <summary>The stars' bindings of the game scope; the feature fills it as it lands.</summary>
public sealed class StarsInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
    }
}
