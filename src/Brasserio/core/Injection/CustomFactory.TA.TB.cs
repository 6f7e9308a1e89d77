
/*
 * Hands two call-time arguments to the scope's resolve of TConcrete, typed as TInterface.
 */
namespace Brasserio.Packages.Injection;

public class CustomFactory<TA, TB, TInterface, TConcrete>(ILifetimeScope scope) : IFactory<TA, TB, TInterface>
    where TConcrete : notnull, TInterface
{
    public virtual TInterface Create(TA a, TB b) => scope.Resolve<TConcrete>(Arg.Of(a), Arg.Of(b));
}
