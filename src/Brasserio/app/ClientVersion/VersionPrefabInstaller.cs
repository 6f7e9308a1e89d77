using Autofac;
using Brasserio.Engine.Ui;
using Brasserio.Packages.Injection;

namespace Brasserio.Services.ClientVersion;

/// <summary>The version label, placed in the given node; it needs the game root's services.</summary>
public sealed class VersionPrefabInstaller(UiNode parent) : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Container.Register(_ => new VersionView(parent)).AsSelf().SingleInstance();
        bind.Eager<VersionController>();
    }
}
