using Brasserio.Packages.Injection;

namespace Brasserio.Features.WorldInteractions.Installation;

/// <summary>The world interactions' bindings of the game scope; the feature fills it as it lands.</summary>
public sealed class WorldInteractionsInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
    }
}
