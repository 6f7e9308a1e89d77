using Brasserio.Packages.Injection;

namespace Brasserio.Features.GameTime.Installation;

/// <summary>The game clock's bindings of the game scope; the feature fills it as it lands.</summary>
public sealed class GameTimeInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
    }
}
