using Autofac;

namespace Brasserio.Packages.Injection;

// One family: the arity is the only difference, so the six forms share a file.

/// <summary>Builds <typeparamref name="TConcrete"/> in the scope that owns the factory, handed out as <typeparamref name="TInterface"/>.</summary>
public class CustomFactory<TInterface, TConcrete>(ILifetimeScope scope) : IFactory<TInterface>
    where TConcrete : notnull, TInterface
{
    public virtual TInterface Create() => scope.Resolve<TConcrete>();
}

public class CustomFactory<TA, TInterface, TConcrete>(ILifetimeScope scope) : IFactory<TA, TInterface>
    where TConcrete : notnull, TInterface
{
    public virtual TInterface Create(TA a) => scope.Resolve<TConcrete>(Arg.Of(a));
}

public class CustomFactory<TA, TB, TInterface, TConcrete>(ILifetimeScope scope) : IFactory<TA, TB, TInterface>
    where TConcrete : notnull, TInterface
{
    public virtual TInterface Create(TA a, TB b) => scope.Resolve<TConcrete>(Arg.Of(a), Arg.Of(b));
}

public class CustomFactory<TA, TB, TC, TInterface, TConcrete>(ILifetimeScope scope) : IFactory<TA, TB, TC, TInterface>
    where TConcrete : notnull, TInterface
{
    public virtual TInterface Create(TA a, TB b, TC c) => scope.Resolve<TConcrete>(Arg.Of(a), Arg.Of(b), Arg.Of(c));
}

public class CustomFactory<TA, TB, TC, TD, TInterface, TConcrete>(ILifetimeScope scope) : IFactory<TA, TB, TC, TD, TInterface>
    where TConcrete : notnull, TInterface
{
    public virtual TInterface Create(TA a, TB b, TC c, TD d) =>
        scope.Resolve<TConcrete>(Arg.Of(a), Arg.Of(b), Arg.Of(c), Arg.Of(d));
}

public class CustomFactory<TA, TB, TC, TD, TE, TInterface, TConcrete>(ILifetimeScope scope) : IFactory<TA, TB, TC, TD, TE, TInterface>
    where TConcrete : notnull, TInterface
{
    public virtual TInterface Create(TA a, TB b, TC c, TD d, TE e) =>
        scope.Resolve<TConcrete>(Arg.Of(a), Arg.Of(b), Arg.Of(c), Arg.Of(d), Arg.Of(e));
}

internal static class Arg
{
    public static TypedParameter Of<T>(T value) => new(typeof(T), value);
}
