using Brasserio.Packages.Injection;

namespace Brasserio.Features.Statistics.Installation;

/// <summary>The player statistics' bindings of the game scope; the feature fills it as it lands.</summary>
public sealed class PlayerStatisticsInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
    }
}
