using Brasserio.Packages.Injection;

namespace Brasserio.Features.Durations.Installation;

/// <summary>The durations' bindings of the game scope; the feature fills it as it lands.</summary>
public sealed class DurationInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
    }
}
