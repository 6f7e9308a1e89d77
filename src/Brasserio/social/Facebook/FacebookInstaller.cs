using Brasserio.Packages.Injection;

namespace Brasserio.Features.Facebook.Installation;

/// <summary>The social login's bindings of the game scope; the feature fills it as it lands.</summary>
public sealed class FacebookInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
    }
}
