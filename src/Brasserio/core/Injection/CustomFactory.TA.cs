
/*
 * Resolves TConcrete from the scope, passing one call-time argument through Arg.Of.
 */
namespace Brasserio.Packages.Injection;

public class CustomFactory<TA, TInterface, TConcrete>(ILifetimeScope scope) : IFactory<TA, TInterface>
    where TConcrete : notnull, TInterface
{
    public virtual TInterface Create(TA a) => scope.Resolve<TConcrete>(Arg.Of(a));
}
