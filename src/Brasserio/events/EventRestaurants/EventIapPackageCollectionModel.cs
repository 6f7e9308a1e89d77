/*
 * Sorts the catalogue's event packages into two kinds at construction and answers look-ups by id
 * from then on. A once-per-event package gets a strategy tied to its ownership record, a
 * repeatable one a strategy without a record. On a swap the strategies stay the same objects and
 * the first kind is pointed at the new records, so the current persistence must already be the new
 * event's when the swap is published.
 */
using Brasserio.Features.EventRestaurants.Persistence;
using Brasserio.Features.FeatureUnlocks;
using Brasserio.Features.IapPackages;
using Brasserio.Features.IapPackages.Data;
using Brasserio.Features.IapPackages.Persistence;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using R3;

namespace Brasserio.Features.EventRestaurants;

/// <summary>
/// The availability of every event package of the catalogue over the current event's ownership records; a swapped
/// event moves the once-per-event packages onto its own records, so a new event starts with none of them owned.
/// </summary>
public sealed class EventIapPackageCollectionModel : AbstractDisposableFeature, IEventIapPackageCollectionProvider
{
    private readonly Dictionary<IapId, IAvailabilityStrategy> _strategies = new(EnumEquality<IapId>.Instance);
    private readonly IEventRestaurantCollectionPersistence _events;

    public EventIapPackageCollectionModel(IIapInventoryData catalogue, IEventRestaurantCollectionPersistence events, IEventRestaurantSwapEventBus swaps,
        IEventRestaurantFeatureUnlockProvider unlock,
        IFactory<IIapPackage, IIapPackagePersistence, IFeatureUnlockProvider, EventNonConsumableAvailabilityStrategy> nonConsumables,
        IFactory<EventConsumableAvailabilityStrategy> consumables)
    {
        _events = events;
        var records = events.Current.CurrentValue.IapPackageCollectionPersistence;
        // Silent event packages get no strategy, so looking one up through the indexer throws just
        // as it does for an id from outside the event.
        foreach (var package in catalogue.GetIapPackages().Where(p => p.IsEventIap && !p.IsSilent))
        {
            IAvailabilityStrategy strategy = package.ProductType switch
            {
                ProductType.NonConsumable => nonConsumables.Create(package, records[package.Id], unlock),
                ProductType.Consumable => consumables.Create(),
                _ => throw new ArgumentOutOfRangeException(nameof(catalogue), package.ProductType,
                    $"The event package {package.Id} is a {package.ProductType}; an event package is consumable or non-consumable."),
            };
            _strategies.Add(package.Id, strategy);
        }
        swaps.OnEvent.Subscribe(this, static (_, model) => model.Rebind()).AddTo(Disposer);
    }

    public IAvailabilityStrategy this[IapId id] => _strategies.TryGetValue(id, out var strategy)
        ? strategy
        : throw new KeyNotFoundException($"{id} is no event package.");

    /// <summary>
    /// A live view of the keys; the set is fixed once the constructor ends, since a swap adds and
    /// removes nothing.
    /// </summary>
    public IReadOnlyCollection<IapId> IapIds => _strategies.Keys;

    private void Rebind()
    {
        var records = _events.Current.CurrentValue.IapPackageCollectionPersistence;
        // Consumables are passed over because they were created without an ownership record, so
        // they have nothing to move.
        foreach (var (id, strategy) in _strategies)
            if (strategy is EventNonConsumableAvailabilityStrategy nonConsumable) nonConsumable.SetPersistence(records[id]);
    }
}
