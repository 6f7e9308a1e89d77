using Brasserio.Packages.Injection;

namespace Brasserio.Services.Authentication;

/// <summary>The account authentication bindings of the game-root scope; the feature fills it as it lands.</summary>
public sealed class AuthenticationInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
    }
}
