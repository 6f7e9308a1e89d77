using Brasserio.Packages.Injection;

namespace Brasserio.Features.Pathfinding.Installation;

/// <summary>The pathfinding bindings of the game scope; the feature fills it as it lands.</summary>
public sealed class PathfindingInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
    }
}
