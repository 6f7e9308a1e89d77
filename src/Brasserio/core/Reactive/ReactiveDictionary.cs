/*
 * Wraps a dictionary and publishes additions, removals, replacements, resets and the size through
 * one subject each. A mutator changes the dictionary first and then notifies synchronously, with
 * the count last, so handlers already see the new content. The indexer's setter chooses between a
 * replacement and Add, and only the latter touches the count. Dispose ends the subjects; the
 * entries remain readable.
 */
using System.Collections;
using System.Diagnostics.CodeAnalysis;
using R3;

namespace Brasserio.Packages.Reactive;

/// <summary>A dictionary that tells its subscribers every change, in the order the changes happen.</summary>
public sealed class ReactiveDictionary<TKey, TValue> : IReadOnlyReactiveDictionary<TKey, TValue>, IDisposable where TKey : notnull
{
    private readonly Dictionary<TKey, TValue> _items = new();
    private readonly Subject<KeyValuePair<TKey, TValue>> _added = new();
    private readonly Subject<KeyValuePair<TKey, TValue>> _removed = new();
    private readonly Subject<(TKey, TValue, TValue)> _replaced = new();
    private readonly Subject<Unit> _reset = new();
    private readonly Subject<int> _count = new();

    public int Count => _items.Count;
    /// <summary>
    /// Keys and Values are live views, not copies: changing the dictionary while enumerating them
    /// can break the enumeration, so copy them first.
    /// </summary>
    public IEnumerable<TKey> Keys => _items.Keys;
    public IEnumerable<TValue> Values => _items.Values;

    /// <summary>Setting a key that is there replaces its value; setting a new one adds it.</summary>
    public TValue this[TKey key]
    {
        get => _items[key];
        set
        {
            // The lookup decides the kind of change and also supplies the old value. With a stored
            // as 1, setting a to 2 publishes (a, 1, 2) and no count; setting a new key b goes
            // through Add.
            if (_items.TryGetValue(key, out var old))
            {
                _items[key] = value;
                _replaced.OnNext((key, old, value));
            }
            else Add(key, value);
        }
    }

    public void Add(TKey key, TValue value)
    {
        // Throws on a key that is already there, before any notification; the indexer is the way
        // to overwrite.
        _items.Add(key, value);
        _added.OnNext(new KeyValuePair<TKey, TValue>(key, value));
        _count.OnNext(_items.Count);
    }

    public bool Remove(TKey key)
    {
        // Removing and fetching the old value in one step lets subscribers receive the full pair.
        // A missing key returns false and notifies nobody.
        if (!_items.Remove(key, out var old)) return false;
        _removed.OnNext(new KeyValuePair<TKey, TValue>(key, old));
        _count.OnNext(_items.Count);
        return true;
    }

    public void Clear()
    {
        // Taken before clearing: the reset is published even when the dictionary was empty, the
        // zero count only when it had entries.
        var hadItems = _items.Count > 0;
        _items.Clear();
        _reset.OnNext(Unit.Default);
        if (hadItems) _count.OnNext(0);
    }

    public bool ContainsKey(TKey key) => _items.ContainsKey(key);
    public bool TryGetValue(TKey key, [MaybeNullWhen(false)] out TValue value) => _items.TryGetValue(key, out value);

    public Observable<KeyValuePair<TKey, TValue>> ObserveAdd() => _added;
    public Observable<KeyValuePair<TKey, TValue>> ObserveRemove() => _removed;
    public Observable<(TKey Key, TValue OldValue, TValue NewValue)> ObserveReplace() => _replaced.Select(r => (r.Item1, r.Item2, r.Item3));
    public Observable<Unit> ObserveReset() => _reset;

    /// <summary>
    /// Defer reads the count at subscription time, so each subscriber starts from the size at that
    /// moment.
    /// </summary>
    public Observable<int> ObserveCountChanged(bool notifyCurrentCount = false) =>
        notifyCurrentCount ? Observable.Defer(() => _count.Prepend(_items.Count)) : _count;

    public IEnumerator<KeyValuePair<TKey, TValue>> GetEnumerator() => _items.GetEnumerator();
    IEnumerator IEnumerable.GetEnumerator() => _items.GetEnumerator();

    public void Dispose()
    {
        _added.Dispose();
        _removed.Dispose();
        _replaced.Dispose();
        _reset.Dispose();
        _count.Dispose();
    }
}
