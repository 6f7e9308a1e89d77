using Brasserio.Packages.Injection;

namespace Brasserio.Services.Helpshift;

/// <summary>The support desk's bindings of the game-root scope; the feature fills it as it lands.</summary>
public sealed class HelpshiftInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
    }
}
