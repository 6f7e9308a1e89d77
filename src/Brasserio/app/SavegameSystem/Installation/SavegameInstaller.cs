using Brasserio.Packages.Injection;

namespace Brasserio.Features.SavegameSystem.Installation;

/// <summary>The savegame document and scheduler bindings of the savegame scope; the feature fills it as it lands.</summary>
public sealed class SavegameInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
    }
}
