/*
 * Holds one value and answers the optional's operations as present: actions for a value run,
 * actions for absence are skipped, and defaults are ignored. The value is fixed at construction
 * and may be null, which still counts as present. Equality and ordering reach the other side only
 * through the interface, so they work with any IOptional.
 */
using System.Collections;

namespace Brasserio.Packages.Optionals;

/// <summary>The present form of an optional.</summary>
public sealed class Just<T> : IOptional<T>
{
    private readonly T _value;

    public Just(T value) => _value = value;

    public bool IsPresent => true;
    public bool IsNotPresent => false;

    public IOptional<T> IfPresent(Action<T> action)
    {
        ArgumentNullException.ThrowIfNull(action);
        action(_value);
        return this;
    }

    public IOptional<T> IfNotPresent(Action action) => this;

    public IOptional<T> Apply(Action<T>? ifPresent, Action? ifNotPresent)
    {
        ifPresent?.Invoke(_value);
        return this;
    }

    public bool Matches(Func<T, bool> predicate)
    {
        ArgumentNullException.ThrowIfNull(predicate);
        return predicate(_value);
    }

    public T ValueOr(T defaultValue) => _value;

    /// <summary>
    /// An absent other answers false to any predicate, so a held null does not equal an absent
    /// optional.
    /// </summary>
    public bool Equals(IOptional<T>? other) =>
        other is not null && other.Matches(v => EqualityComparer<T>.Default.Equals(_value, v));

    public override bool Equals(object? obj) => obj is IOptional<T> other && Equals(other);

    public override int GetHashCode() => _value is null ? 0 : EqualityComparer<T>.Default.GetHashCode(_value);

    public int CompareTo(IOptional<T>? other)
    {
        ArgumentNullException.ThrowIfNull(other);
        // Present sorts after absent, whatever the value, mirroring the -1 that Nothing returns.
        if (other.IsNotPresent) return 1;
        return Comparer<T>.Default.Compare(_value, other.ValueOr(default!));
    }

    public IEnumerator<T> GetEnumerator()
    {
        yield return _value;
    }

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
