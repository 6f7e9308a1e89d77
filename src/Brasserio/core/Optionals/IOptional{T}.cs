namespace Brasserio.Packages.Optionals;

/// <summary>A value that is either present (exactly one <typeparamref name="T"/>) or absent; used instead of null.</summary>
public interface IOptional<T> : IEquatable<IOptional<T>>, IComparable<IOptional<T>>, IEnumerable<T>
{
    IOptional<T> IfPresent(Action<T> action);
    IOptional<T> IfNotPresent(Action action);
    IOptional<T> Apply(Action<T>? ifPresent, Action? ifNotPresent);
    bool IsPresent { get; }
    bool IsNotPresent { get; }
    bool Matches(Func<T, bool> predicate);
    T ValueOr(T defaultValue);
}
