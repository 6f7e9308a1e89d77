using Brasserio.Packages.Optionals;
using R3;

namespace Brasserio.Packages.Reactive;

/// <summary>Change detectors and per-entry subscriptions over reactive collections and dictionaries, and optional streams.</summary>
public static class ReactiveCollectionExtensions
{
    /// <summary>One unit per reset, add, move, remove or replace.</summary>
    public static Observable<Unit> AnyCollectionChangeAsObservable<T>(this IReadOnlyReactiveCollection<T> collection) =>
        Observable.Merge(collection.ObserveReset(), collection.ObserveAdd().AsUnitObservable(), collection.ObserveMove().AsUnitObservable(),
            collection.ObserveRemove().AsUnitObservable(), collection.ObserveReplace().AsUnitObservable());

    /// <summary>One unit per reset, add, remove and replace, and one more per count change: an add or a remove emits twice.</summary>
    public static Observable<Unit> AnyDictionaryChangeAsObservable<TKey, TValue>(this IReadOnlyReactiveDictionary<TKey, TValue> dictionary)
        where TKey : notnull =>
        Observable.Merge(dictionary.ObserveReset(), dictionary.ObserveAdd().AsUnitObservable(), dictionary.ObserveRemove().AsUnitObservable(),
            dictionary.ObserveReplace().AsUnitObservable(), dictionary.ObserveCountChanged().AsUnitObservable());

    /// <summary>Subscribes every entry now and again whenever the number of entries changes, ending the previous entries' subscriptions.</summary>
    public static IDisposable SubscribeForEachEntry<T>(this IReadOnlyReactiveCollection<T> collection, Func<T, IDisposable> entrySubscription) =>
        collection.ObserveCountChanged(notifyCurrentCount: true).Select(_ => (IEnumerable<T>)collection.ToList()).SubscribeForEachEntry(entrySubscription);

    /// <summary>A unit whenever the selected stream of any element fires, following the elements as they come and go.</summary>
    public static Observable<Unit> GetAllChangesOfProperties<T, TProperty>(this IReadOnlyReactiveCollection<T> collection,
        Func<T, Observable<TProperty>> propertySelector) =>
        Observable.Merge(collection.ObserveCountChanged(notifyCurrentCount: true).AsUnitObservable(),
                collection.ObserveMove().AsUnitObservable(), collection.ObserveReplace().AsUnitObservable())
            .Select(_ => AllOf(collection.ToList(), propertySelector))
            .Switch();

    /// <summary>The dictionary form: count changes (the current count first) and replaces rebuild the watch over every value.</summary>
    public static Observable<Unit> GetAllChangesOfProperties<TKey, TValue, TProperty>(this IReadOnlyReactiveDictionary<TKey, TValue> dictionary,
        Func<TValue, Observable<TProperty>> propertySelector) where TKey : notnull =>
        Observable.Merge(dictionary.ObserveCountChanged(notifyCurrentCount: true).AsUnitObservable(), dictionary.ObserveReplace().AsUnitObservable())
            .Select(_ => AllOf(dictionary.Values.ToList(), propertySelector))
            .Switch();

    /// <summary>Calls the handler with the value of every optional that holds one.</summary>
    public static IDisposable SubscribeIfPresent<T>(this Observable<IOptional<T>> optionalProperty, Action<T> handler) =>
        optionalProperty.Where(o => o is not null).Subscribe(optional => optional.IfPresent(handler));

    private static Observable<Unit> AllOf<T, TProperty>(List<T> elements, Func<T, Observable<TProperty>> propertySelector) =>
        elements.Count < 1
            ? Observable.Return(Unit.Default)
            : Observable.CombineLatest(elements.Select(propertySelector)).AsUnitObservable();
}
