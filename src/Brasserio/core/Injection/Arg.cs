
namespace Brasserio.Packages.Injection;

/// <summary>A run-time argument matched to a constructor parameter by its type.</summary>
internal static class Arg
{
    public static TypedParameter Of<T>(T value) => new(typeof(T), value);
}
