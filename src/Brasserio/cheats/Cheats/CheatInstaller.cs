using Brasserio.Packages.Injection;

namespace Brasserio.Features.Cheats.Installation;

/// <summary>The cheat panel's bindings of the game scope; the feature fills it as it lands.</summary>
public sealed class CheatInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
    }
}
