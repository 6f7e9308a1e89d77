using Brasserio.Packages.Injection;

namespace Brasserio.Features.Statistics.Installation;

/// <summary>The restaurant statistics' bindings of the game scope; the feature fills it as it lands.</summary>
public sealed class RestaurantStatisticsInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
    }
}
