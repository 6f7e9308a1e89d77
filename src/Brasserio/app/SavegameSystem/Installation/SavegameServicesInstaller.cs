using Brasserio.Packages.Injection;

namespace Brasserio.Features.SavegameSystem.Installation;

/// <summary>The savegame framework services' bindings of the game-root scope; the feature fills it as it lands.</summary>
public sealed class SavegameServicesInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
    }
}
