/*
 * Copies the tier of the followed record into a property of its own, from which the income factor
 * is derived. Raising the tier goes the other way: it is written to the record and returns through
 * the subscription, so the record stays the source of truth.
 */
using Brasserio.Features.Boosts;
using Brasserio.Features.Restaurants;
using Brasserio.Features.Tiers.Data;
using Brasserio.Features.Tiers.Persistence;
using Brasserio.Packages.Disposers;
using R3;

namespace Brasserio.Features.Tiers;

/// <summary>A restaurant's tier, mirrored from whichever record it follows, and that tier's income factor.</summary>
public sealed class RestaurantTierModel : AbstractDisposableFeature, IRestaurantTierModel
{
    private readonly ReactiveProperty<RestaurantTier> _tier = new(RestaurantTier.Tier0, EnumEquality<RestaurantTier>.Instance);
    private readonly SerialDisposable _persistenceSubscription = new();
    private IRestaurantTierPersistence _persistence = null!;

    public RestaurantTierModel(IRestaurantTierPersistence persistence, RestaurantId restaurantId, IRestaurantTiersData data)
    {
        RestaurantId = restaurantId;
        Disposable.Combine(_tier, _persistenceSubscription).AddTo(Disposer);
        // Evaluated at once for the initial Tier0, before the record is followed, so the data
        // needs a Tier0 row too.
        Factor = _tier.Select(tier => data.GetIncomeBoostFactor(restaurantId, tier)).ToReadOnlyReactiveProperty().AddTo(Disposer);
        SetPersistence(persistence);
    }

    public RestaurantId RestaurantId { get; }
    public ReadOnlyReactiveProperty<RestaurantTier> Tier => _tier;
    public ReadOnlyReactiveProperty<double> Factor { get; }
    public BoostFactorType BoostFactorType => BoostFactorType.Permanent;

    public void SetPersistence(IRestaurantTierPersistence persistence)
    {
        _persistence = persistence;
        // Assigning drops the previous record's subscription, and the new one delivers its current
        // tier immediately.
        _persistenceSubscription.Disposable = persistence.Tier.Subscribe(_tier, static (tier, own) => own.Value = tier);
    }

    public void IncreaseTier(RestaurantTier tier)
    {
        // At Tier2, a call with Tier1 changes nothing, while Tier3 goes to the record and comes
        // back into _tier.
        if (tier >= _tier.Value) _persistence.Tier.Value = tier;
    }
}
