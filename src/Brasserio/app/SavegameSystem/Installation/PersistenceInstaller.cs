using Brasserio.Packages.Injection;

namespace Brasserio.Features.SavegameSystem.Installation;

/// <summary>The persistence bindings of the savegame scope; the feature fills it as it lands.</summary>
public sealed class PersistenceInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
    }
}
