/*
 * Answers the optional's operations as absent: only actions meant for absence run, predicates fail
 * without being called, and the caller's default comes back. It holds no state, so one shared
 * instance per type argument is enough.
 */
using System.Collections;

namespace Brasserio.Packages.Optionals;

/// <summary>The absent form of an optional; every instance of one <typeparamref name="T"/> is interchangeable.</summary>
public sealed class Nothing<T> : IOptional<T>
{
    public static readonly Nothing<T> Instance = new();

    public bool IsPresent => false;
    public bool IsNotPresent => true;

    public IOptional<T> IfPresent(Action<T> action) => this;

    public IOptional<T> IfNotPresent(Action action)
    {
        ArgumentNullException.ThrowIfNull(action);
        action();
        return this;
    }

    public IOptional<T> Apply(Action<T>? ifPresent, Action? ifNotPresent)
    {
        ifNotPresent?.Invoke();
        return this;
    }

    public bool Matches(Func<T, bool> predicate) => false;

    public T ValueOr(T defaultValue) => defaultValue;

    /// <summary>
    /// Compares by absence rather than by reference, so separately created instances are equal too.
    /// </summary>
    public bool Equals(IOptional<T>? other) => other is not null && other.IsNotPresent;

    public override bool Equals(object? obj) => obj is IOptional<T> other && Equals(other);

    /// <summary>
    /// Depends on the type alone, so equal instances share a hash code.
    /// </summary>
    public override int GetHashCode() => typeof(T).GetHashCode();

    public int CompareTo(IOptional<T>? other)
    {
        ArgumentNullException.ThrowIfNull(other);
        return other.IsPresent ? -1 : 0;
    }

    public IEnumerator<T> GetEnumerator()
    {
        // Ends at once, so a foreach over an absent optional runs zero times.
        yield break;
    }

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
