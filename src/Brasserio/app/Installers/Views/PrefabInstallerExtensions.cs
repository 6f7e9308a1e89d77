/*
 * Registers view factories and view pools, one per scope, from a template. Each is built on its
 * first resolve with the scope that resolves it, so a pool's initial views are made then and not
 * at registration. Pools pass through Tracked on the way out.
 */
using Brasserio.Engine.Scenes;
using Brasserio.Packages.Injection;

namespace Brasserio.Services.Installers.Views;

public static class PrefabInstallerExtensions
{
    public static void BindViewFactory<T>(this ScopeBuilder bind, IViewTemplate<T> template) where T : ISceneObject =>
        bind.Container.Register(c => new ViewFactory<T>(c.Resolve<ILifetimeScope>(), template)).As<IViewFactory<T>>().SingleInstance();

    /// <param name="group">The scene group the pooled views go under, named <see cref="ViewPool{T}.GroupName"/>.</param>
    public static void BindViewPool<T>(this ScopeBuilder bind, IViewTemplate<T> template, int initialSize, ISceneObject? group = null)
        where T : ISceneObject =>
        bind.Container.Register(c => Tracked(c, new ViewPool<T>(c.Resolve<ILifetimeScope>(), template, initialSize, group)))
            .As<IViewPool<T>>().SingleInstance();

    /// <summary>
    /// Registered only under the id, so several pools of one view type can coexist; resolving the
    /// plain interface does not find this one.
    /// </summary>
    public static void BindViewPoolWithId<T>(this ScopeBuilder bind, IViewTemplate<T> template, object id, int initialSize, ISceneObject? group = null)
        where T : ISceneObject =>
        bind.Container.Register(c => Tracked(c, new ViewPool<T>(c.Resolve<ILifetimeScope>(), template, initialSize, group)))
            .Keyed<IViewPool<T>>(id).SingleInstance();

    // Developer builds check that every pool has its views back when the scope ends.
    private static ViewPool<T> Tracked<T>(IComponentContext c, ViewPool<T> pool) where T : ISceneObject
    {
        // With no checker registered this resolves to null, and the pool is returned untracked.
        c.ResolveOptional<PoolCleanupChecker>()?.Track(pool);
        return pool;
    }
}
