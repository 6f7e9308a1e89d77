
/*
 * Resolves TConcrete from the scope with five call-time arguments, each wrapped by Arg.Of, and
 * returns it as TInterface.
 */
namespace Brasserio.Packages.Injection;

public class CustomFactory<TA, TB, TC, TD, TE, TInterface, TConcrete>(ILifetimeScope scope) : IFactory<TA, TB, TC, TD, TE, TInterface>
    where TConcrete : notnull, TInterface
{
    public virtual TInterface Create(TA a, TB b, TC c, TD d, TE e) => scope.Resolve<TConcrete>(Arg.Of(a), Arg.Of(b), Arg.Of(c), Arg.Of(d), Arg.Of(e));
}
