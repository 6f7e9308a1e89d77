using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using R3;

namespace Brasserio.Packages.SubContexts;

/// <summary>
/// Builds child containers at run time inside the scope that owns it; each has its own disposer, its own
/// initialize pass and its own ticks, and all still alive end when the owning scope ends.
/// </summary>
public sealed class SubContextFactory : ISubContextFactory, IDisposable
{
    private readonly ILifetimeScope _parent;
    private readonly List<CompositeDisposable> _subContexts = new();

    // Ticks come from the dispatcher bound in the project scope, which the child scope finds through its parents.
    public SubContextFactory(ILifetimeScope parent) => _parent = parent;

    public int LiveCount => _subContexts.Count;

    public ISubContext Create<[System.Diagnostics.CodeAnalysis.DynamicallyAccessedMembers(ScopeBuilder.Built)] TInstaller>(params object[] args) where TInstaller : IInstaller
    {
        var identifier = typeof(TInstaller).Name;
        // The installer is built by the container, so it is injected like anything else, arguments included.
        var argumentScope = _parent.BeginLifetimeScope(builder =>
        {
            foreach (var arg in args) builder.RegisterSource(new Argument(arg).Answer);
            ComposedConstructors.RegisterType(builder, typeof(TInstaller)).ExternallyOwned();
        });
        var composite = new CompositeDisposable();
        var subContext = new SubContext(composite);
        Scope scope;
        try
        {
            var installer = argumentScope.Resolve<TInstaller>();
            scope = Scope.Build(argumentScope, DisposerType.SubContext, identifier, bind =>
            {
                bind.Instance<ISubContextDisposer>(subContext);
                bind.Install(installer);
            });
        }
        catch
        {
            argumentScope.Dispose();
            throw;
        }

        composite.Add(Disposable.Create(() =>
        {
            scope.Dispose();
            argumentScope.Dispose();
            _subContexts.Remove(composite);
        }));
        _subContexts.Add(composite);
        return subContext;
    }

    public void Dispose()
    {
        foreach (var composite in _subContexts.ToList()) composite.Dispose();
        _subContexts.Clear();
    }

    // An argument answers its own class and every interface it implements, found by asking it rather than by listing
    // its interfaces: a build compiled ahead of time may not keep that list whole.
    private sealed class Argument(object value)
    {
        public ComponentRegistration? Answer(Service service)
        {
            if (service is not TypedService { ServiceType: var type } || !(type == value.GetType() || (type.IsInterface && type.IsInstanceOfType(value)))) return null;
            return new ComponentRegistration(type, ActivatorKind.Instance, (_, _) => value)
            {
                Sharing = InstanceSharing.Shared,
                Ownership = InstanceOwnership.ExternallyOwned,
            };
        }
    }
}
