
namespace Brasserio.Packages.Injection;

/// <summary>Builds <typeparamref name="TConcrete"/> in the scope that owns the factory, handed out as <typeparamref name="TInterface"/>.</summary>
public class CustomFactory<TInterface, TConcrete>(ILifetimeScope scope) : IFactory<TInterface>
    where TConcrete : notnull, TInterface
{
    public virtual TInterface Create() => scope.Resolve<TConcrete>();
}
