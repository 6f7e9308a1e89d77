/*
 * Each overload of Of picks the private wrapper with the matching number of arguments, none to
 * two, and returns it as the injection package's factory interface. Nothing is cached: every
 * Create runs the function again, so whether callers get a new object or a shared one is up to
 * that function.
 */
using Brasserio.Packages.Injection;

namespace Brasserio.Tests.Support;

/// <summary>Factories over a function, for models built by hand outside a container.</summary>
internal static class FuncFactories
{
    public static IFactory<T> Of<T>(Func<T> create) => new Zero<T>(create);
    public static IFactory<TA, T> Of<TA, T>(Func<TA, T> create) => new One<TA, T>(create);
    public static IFactory<TA, TB, T> Of<TA, TB, T>(Func<TA, TB, T> create) => new Two<TA, TB, T>(create);

    private sealed class Zero<T>(Func<T> create) : IFactory<T>
    {
        public T Create() => create();
    }

    private sealed class One<TA, T>(Func<TA, T> create) : IFactory<TA, T>
    {
        public T Create(TA a) => create(a);
    }

    private sealed class Two<TA, TB, T>(Func<TA, TB, T> create) : IFactory<TA, TB, T>
    {
        public T Create(TA a, TB b) => create(a, b);
    }
}
