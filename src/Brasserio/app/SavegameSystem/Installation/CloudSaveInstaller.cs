using Brasserio.Packages.Injection;

namespace Brasserio.Features.SavegameSystem.Installation;

/// <summary>The cloud save bindings of the game scope; the feature fills it as it lands.</summary>
public sealed class CloudSaveInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
    }
}
