using Brasserio.Packages.Injection;

namespace Brasserio.Features.GameItems.Installation;

/// <summary>The game items' bindings of the game scope; the feature fills it as it lands.</summary>
public sealed class GameItemsInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
    }
}
