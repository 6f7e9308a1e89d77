using System.Diagnostics.CodeAnalysis;
using Brasserio.Engine.Scenes;
using Brasserio.Packages.Injection;

namespace Brasserio.Services.Installers.Views;

public static class InstallerExtensions
{
    /// <summary>A panel's controller: one per scope, made with the scope, under every interface and its own type.</summary>
    public static void BindPanelController<[DynamicallyAccessedMembers(ScopeBuilder.Built)] T>(this ScopeBuilder bind) where T : notnull =>
        bind.Eager<T>().AsImplementedInterfaces();

    /// <summary>A panel's view: one per scope, made from its template the first time something asks for it.</summary>
    public static void BindPanelView<T>(this ScopeBuilder bind, IViewTemplate<T> template) where T : ISceneObject =>
        bind.Single(c => template.Instantiate(c.Resolve<ILifetimeScope>(), null)).AsImplementedInterfaces();
}
