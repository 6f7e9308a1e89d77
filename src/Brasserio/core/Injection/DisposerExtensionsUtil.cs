using Autofac;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Lifecycle;
using Brasserio.Packages.Logging;
using Brasserio.Packages.SubContexts;

namespace Brasserio.Packages.Injection;

public static class DisposerExtensionsUtil
{
    /// <summary>
    /// The first bindings of every scope: its own disposer, a fresh child lifecycle per injection, and a
    /// sub-context factory. The scope owns the disposer and the factory, so tearing it down disposes both.
    /// </summary>
    public static void BindDisposers(ScopeBuilder bind, DisposerType type, string optionalIdentifier = "")
    {
        bind.Container.Register(c => new Disposer(c.ResolveOptional<ILogger>(), type, optionalIdentifier))
            .As<IDisposer>().AsSelf().SingleInstance();
        bind.Container.Register(c => new CustomLifecycle(c.Resolve<IDisposer>())).As<ICustomLifecycle>().InstancePerDependency();
        bind.Container.RegisterType<SubContextFactory>().As<ISubContextFactory>().AsSelf().SingleInstance();
    }
}
