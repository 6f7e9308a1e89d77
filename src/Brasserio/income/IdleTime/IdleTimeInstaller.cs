using Brasserio.Packages.Injection;

namespace Brasserio.Features.IdleTime.Installation;

/// <summary>The idle time's bindings of the game scope; the feature fills it as it lands.</summary>
public sealed class IdleTimeInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
    }
}
