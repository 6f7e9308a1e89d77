/*
 * Builds this namespace's Lazy<T> with T inferred from the function; a null function throws.
 */
namespace Brasserio.Packages.ValueHelpers;

public static class Lazy
{
    public static Lazy<T> From<T>(Func<T> func) => new(func);

    public static Lazy<T> ToLazy<T>(this Func<T> func) => new(func);
}
