using Brasserio.Packages.Injection;

namespace Brasserio.Features.Meta.Installation;

/// <summary>The meta features' bindings of the game scope; the feature fills it as it lands.</summary>
public sealed class MetaInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
    }
}
