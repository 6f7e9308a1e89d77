using Brasserio.Engine.Ui;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Lifecycle;
using Brasserio.Packages.Logging;
using Brasserio.Packages.SubContexts;
using R3;

namespace Brasserio.Packages.Injection;

public static class DisposerExtensionsUtil
{
    /// <summary>
    /// The first bindings of every scope: its own disposer, a fresh child lifecycle per injection (and the
    /// factory that makes one under another lifetime), and a sub-context factory. The scope owns the disposer and the
    /// sub-context factory, so tearing it down disposes both.
    /// </summary>
    public static void BindDisposers(ScopeBuilder bind, DisposerType type, string optionalIdentifier = "")
    {
        bind.Container.Register(c => new Disposer(c.ResolveOptional<ILogger>(), type, optionalIdentifier))
            .As<IDisposer>().AsSelf().SingleInstance();
        bind.Container.Register(c => new CustomLifecycle(c.Resolve<IDisposer>())).As<ICustomLifecycle>().InstancePerDependency();
        bind.Unenrolled<CustomLifecycleFactory>().As<ICustomLifecycleFactory>().SingleInstance();
        // Compiled in only by a leak-finding build: it then mirrors every lifecycle injected here.
        CustomLifecycleDebug.InstallCustomLifecycleDebug(bind);
        bind.Unenrolled<SubContextFactory>().As<ISubContextFactory>().AsSelf().SingleInstance();
    }

    /// <summary>Destroys the scene object when the lifetime ends, so a view can end with a scope, not only with a node.</summary>
    public static T AddTo<T>(this T sceneObject, IDisposer disposer) where T : UiNode
    {
        ArgumentNullException.ThrowIfNull(sceneObject);
        disposer.Add(Disposable.Create(sceneObject, static node => node.Destroy()));
        return sceneObject;
    }
}
