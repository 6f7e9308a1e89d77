
/*
 * Wraps three call-time arguments with Arg.Of and lets the scope resolve TConcrete from them.
 */
namespace Brasserio.Packages.Injection;

public class CustomFactory<TA, TB, TC, TInterface, TConcrete>(ILifetimeScope scope) : IFactory<TA, TB, TC, TInterface>
    where TConcrete : notnull, TInterface
{
    public virtual TInterface Create(TA a, TB b, TC c) => scope.Resolve<TConcrete>(Arg.Of(a), Arg.Of(b), Arg.Of(c));
}
