using Brasserio.Packages.Injection;

namespace Brasserio.Features.SavegameSystem.Installation;

/// <summary>The persistence factory bindings of the savegame scope; the feature fills it as it lands.</summary>
public sealed class PersistenceFactoryInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
    }
}
