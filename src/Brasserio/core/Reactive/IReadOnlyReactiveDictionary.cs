using R3;

namespace Brasserio.Packages.Reactive;

/// <summary>A dictionary whose changes are streams: adds, removes, replaces, resets and the count.</summary>
public interface IReadOnlyReactiveDictionary<TKey, TValue> : IReadOnlyDictionary<TKey, TValue> where TKey : notnull
{
    Observable<KeyValuePair<TKey, TValue>> ObserveAdd();
    Observable<KeyValuePair<TKey, TValue>> ObserveRemove();

    /// <summary>A key given a new value: the key with the old and the new value.</summary>
    Observable<(TKey Key, TValue OldValue, TValue NewValue)> ObserveReplace();
    Observable<Unit> ObserveReset();
    Observable<int> ObserveCountChanged(bool notifyCurrentCount = false);
}
