using Brasserio.Packages.Injection;

namespace Brasserio.Features.Facebook.Installation;

/// <summary>The social login's bindings of the game scope.</summary>
public sealed class FacebookInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
    }
}
