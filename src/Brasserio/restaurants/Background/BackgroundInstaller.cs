using Brasserio.Packages.Injection;

namespace Brasserio.Features.Background.Installation;

/// <summary>The background restaurants' bindings of the game scope; the feature fills it as it lands.</summary>
public sealed class BackgroundInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
    }
}
