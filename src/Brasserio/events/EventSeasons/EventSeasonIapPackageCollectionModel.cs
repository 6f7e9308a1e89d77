/*
 * Wraps each season package of the catalogue in an EventSeasonIapPackage with a strategy chosen by
 * product type. The constructor builds the whole set once from the current season's records;
 * afterwards the packages stay the same objects, and a season change only swaps the record inside
 * the non-consumable strategies. Lookup goes by IapId, while Packages lists the same objects for
 * iteration.
 */
using Brasserio.Features.EventSeasons.Persistence;
using Brasserio.Features.FeatureUnlocks;
using Brasserio.Features.IapPackages;
using Brasserio.Features.IapPackages.Data;
using Brasserio.Features.IapPackages.Persistence;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using R3;

namespace Brasserio.Features.EventSeasons;

/// <summary>
/// One package per season package of the catalogue, over the current season's ownership records; a new current season
/// moves the once-per-season packages onto its own records, so a new season starts without the pass.
/// </summary>
public sealed class EventSeasonIapPackageCollectionModel : AbstractDisposableFeature, IEventSeasonIapPackageCollectionProvider
{
    private readonly Dictionary<IapId, EventSeasonIapPackage> _packages = new(EnumEquality<IapId>.Instance);

    public EventSeasonIapPackageCollectionModel(IIapInventoryData catalogue, IEventSeasonCollectionPersistence seasons, IEventSeasonFeatureUnlockModel unlock,
        IFactory<IIapPackage, IIapPackagePersistence, IFeatureUnlockProvider, EventSeasonNonConsumableAvailabilityStrategy> nonConsumables,
        IFactory<EventSeasonConsumableAvailabilityStrategy> consumables)
    {
        var records = seasons.Current.CurrentValue.IapPackageCollectionPersistence;
        foreach (var package in catalogue.GetIapPackages().Where(p => p.IsEventSeasonIap))
        {
            // Only the non-consumable strategy gets an ownership record and the unlock model.
            // Another product type stops construction here, so a wrong catalogue entry shows up
            // when this model is built and not at a purchase.
            IAvailabilityStrategy strategy = package.ProductType switch
            {
                ProductType.NonConsumable => nonConsumables.Create(package, records[package.Id], unlock),
                ProductType.Consumable => consumables.Create(),
                _ => throw new ArgumentOutOfRangeException(nameof(catalogue), package.ProductType,
                    $"The season package {package.Id} is a {package.ProductType}; a season package is consumable or non-consumable."),
            };
            // Add throws on a second package with the same id. The Disposer then owns the package
            // and disposes it with this model.
            _packages.Add(package.Id, new EventSeasonIapPackage(package, strategy).AddTo(Disposer));
        }
        Packages = _packages.Values.ToArray();
        // The first emission is the season the loop has just bound, so it is skipped.
        seasons.Current.Skip(1).Subscribe(this, static (season, model) => model.Rebind(season.IapPackageCollectionPersistence)).AddTo(Disposer);
    }

    public EventSeasonIapPackage this[IapId id] => _packages.TryGetValue(id, out var package)
        ? package
        : throw new KeyNotFoundException($"{id} is no event season package.");

    public IReadOnlyList<EventSeasonIapPackage> Packages { get; }

    private void Rebind(IIapPackageCollectionPersistence records)
    {
        // Consumable strategies hold no ownership record, so there is nothing to move for them.
        foreach (var package in Packages)
            if (package.AvailabilityStrategy is EventSeasonNonConsumableAvailabilityStrategy strategy) strategy.SetPersistence(records[package.IapId]);
    }
}
