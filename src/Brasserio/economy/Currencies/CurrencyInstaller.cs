using Brasserio.Packages.Injection;

namespace Brasserio.Features.Currencies.Installation;

/// <summary>The currencies' bindings of the game scope; the feature fills it as it lands.</summary>
public sealed class CurrencyInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
    }
}
