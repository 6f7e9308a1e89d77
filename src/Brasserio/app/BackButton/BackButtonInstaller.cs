using Brasserio.Packages.Injection;

namespace Brasserio.Features.BackButton.Installation;

/// <summary>The back button's bindings of the game scope; the feature fills it as it lands.</summary>
public sealed class BackButtonInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
    }
}
