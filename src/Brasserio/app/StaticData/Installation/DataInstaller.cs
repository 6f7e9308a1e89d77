using Brasserio.Packages.Injection;

namespace Brasserio.Features.StaticData.Installation;

/// <summary>The static data bindings of the game-root scope; the feature fills it as it lands.</summary>
public sealed class DataInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
    }
}
