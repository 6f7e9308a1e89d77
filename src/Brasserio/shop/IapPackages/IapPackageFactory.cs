/*
 * Turns a catalogue package into a sale model by choosing what decides its availability.
 * CreateIapPackageModifier is a chain of early returns in which the first match wins: silent,
 * season, event, offer, sweet deal, scheduled delivery, and last the product type. The branches
 * end in the same model factory and differ in the strategy they pass; the silent one also makes a
 * model that takes no purchases. Season and event strategies come from their own collections, not
 * from the persistence argument.
 */
using Brasserio.Features.EventRestaurants;
using Brasserio.Features.EventSeasons;
using Brasserio.Features.IapPackages.Persistence;
using Brasserio.Features.FeatureUnlocks;
using Brasserio.Features.IapPackages.Data;
using Brasserio.Features.Offers;
using Brasserio.Features.RewardFeedback;
using Brasserio.Features.ScheduledDeliveries;
using Brasserio.Features.ScheduledDeliveries.Data;

namespace Brasserio.Features.IapPackages;

/// <summary>Gives each package the availability strategy, unlock condition and feedback of its kind.</summary>
public sealed class IapPackageFactory : IIapPackageFactory
{
    private readonly IapPackageModel.Factory _models;
    private readonly ConsumableAvailabilityStrategy.Factory _consumables;
    private readonly NonConsumableAvailabilityStrategy.Factory _nonConsumables;
    private readonly IFullscreenFeedbackStrategy _fullscreen;
    private readonly IPreRegistrationFullscreenIapFeedbackStrategy _preRegistration;
    private readonly IEventSeasonIapPackageCollectionProvider _seasonPackages;
    /// <summary>
    /// Its entries are passed on as availability strategies themselves, whereas a season entry
    /// carries one in its AvailabilityStrategy.
    /// </summary>
    private readonly IEventIapPackageCollectionProvider _eventPackages;
    private readonly OfferAvailabilityFactory _offerStrategies;
    private readonly IToggleableIapUnlockCollectionModifier _toggles;
    private readonly DefaultIapUnlockModel _defaultUnlock;
    private readonly IScheduledDeliveryOffersData _deliveryOffers;
    private readonly ScheduledDeliveryAvailabilityStrategy.Factory _deliveries;
    private readonly HashSet<IapId> _notOnSale;

    public IapPackageFactory(IapPackageModel.Factory models, ConsumableAvailabilityStrategy.Factory consumables,
        NonConsumableAvailabilityStrategy.Factory nonConsumables, IFullscreenFeedbackStrategy fullscreen,
        IPreRegistrationFullscreenIapFeedbackStrategy preRegistration, OfferAvailabilityFactory offerStrategies,
        IToggleableIapUnlockCollectionModifier toggles, DefaultIapUnlockModel defaultUnlock, IScheduledDeliveryOffersData deliveryOffers,
        ScheduledDeliveryAvailabilityStrategy.Factory deliveries, IEventSeasonIapPackageCollectionProvider seasonPackages, IEventIapPackageCollectionProvider eventPackages)
    {
        _seasonPackages = seasonPackages;
        _eventPackages = eventPackages;
        _models = models;
        _consumables = consumables;
        _nonConsumables = nonConsumables;
        _fullscreen = fullscreen;
        _preRegistration = preRegistration;
        _offerStrategies = offerStrategies;
        _toggles = toggles;
        _defaultUnlock = defaultUnlock;
        _deliveryOffers = deliveryOffers;
        _deliveries = deliveries;
        // A sweet deal without a timed row has no run to sell it in.
        _notOnSale = [.. IapCatalogueRules.SweetDeals];
    }

    /// <summary>
    /// The delivery and non-consumable branches index the persistence, which throws for an id
    /// without a record, so those packages need one before this call. IapPackageCollectionModel
    /// first adds the missing records for the catalogue's savegame-dependent ids.
    /// </summary>
    public IIapPackageModifier CreateIapPackageModifier(IIapPackage package, IIapPackageCollectionPersistence persistence)
    {
        IIapFeedbackStrategy feedback = package.Id == IapId.Pre_Registration_Reward ? _preRegistration : _fullscreen;
        // Contains is asked first because the indexer throws for an unknown id. A silent package,
        // for one, is not among the ids the catalogue lists for ownership records, so null may be
        // passed on.
        var record = persistence.Contains(package.Id) ? persistence[package.Id] : null;
        // Only a package swapped onto it sells a silent one.
        if (package.IsSilent) return _models.Create(package, new NotOnSaleAvailabilityStrategy(record), feedback, takesPurchases: false);
        // The season's packages are on sale by the current season's rules and records.
        if (package.IsEventSeasonIap) return _models.Create(package, _seasonPackages[package.Id].AvailabilityStrategy, feedback);
        // The event restaurant's packages are on sale by the current event's rules and records.
        if (package.IsEventIap) return _models.Create(package, _eventPackages[package.Id], feedback);
        // Comes before the sweet deal check, so a sweet deal that gets an offer strategy is sold
        // by it, and only the others fall through to not on sale.
        if (_offerStrategies.TryCreate(package, persistence) is { } offer) return _models.Create(package, offer, feedback);
        if (_notOnSale.Contains(package.Id)) return _models.Create(package, new NotOnSaleAvailabilityStrategy(record), feedback);
        // A package listed in Toggleable gets its unlock from the toggle collection, which is
        // given the value listed for it; the others share the one default unlock.
        IFeatureUnlockProvider unlock = ToggleableIapUnlockCollectionModel.Toggleable.TryGetValue(package.Id, out var unlocked)
            ? _toggles.CreateUnlockProvider(package.Id, unlocked)
            : _defaultUnlock;
        // Decided before the product type, so a delivery offer does not get the plain consumable
        // or non-consumable strategy.
        if (_deliveryOffers.IsScheduledDeliveryOffer(package.Id)) return _models.Create(package, _deliveries.Create(package, persistence[package.Id], unlock), feedback);
        // A non-consumable is given its ownership record; a consumable gets the unlock alone, so
        // no stored ownership is passed for it. Another product type stops here with an exception.
        IAvailabilityStrategy strategy = package.ProductType switch
        {
            ProductType.NonConsumable => _nonConsumables.Create(package, persistence[package.Id], unlock),
            ProductType.Consumable => _consumables.Create(unlock),
            _ => throw new ArgumentOutOfRangeException(nameof(package), package.ProductType, $"No availability strategy for the product type of {package.Id}."),
        };
        return _models.Create(package, strategy, feedback);
    }
}
