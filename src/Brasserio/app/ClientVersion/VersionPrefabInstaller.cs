using Brasserio.Engine.Ui;
using Brasserio.Packages.Injection;

namespace Brasserio.Services.ClientVersion;

/// <summary>The version label, placed in the node the scope gives; it needs the game root's services.</summary>
public sealed class VersionPrefabInstaller(Func<IComponentContext, UiNode> parent) : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Container.Register(c => new VersionView(parent(c))).AsSelf().SingleInstance();
        bind.Eager<VersionController>();
    }
}
