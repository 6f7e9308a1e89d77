using Brasserio.Packages.Injection;

namespace Brasserio.Features.Meta.Installation;

/// <summary>The meta features' bindings of the game scope.</summary>
public sealed class MetaInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Eager<MetaDataModel>().AsImplementedInterfaces().AsSelf();
    }
}
