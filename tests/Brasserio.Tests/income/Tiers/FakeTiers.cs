/*
 * Serves as both the tier collection and the tier model, so the indexer and Current lead to one
 * object whose boost type and factor come from the provider passed in, while storing or raising a
 * tier throws.
 */
using Brasserio.Features.Boosts;
using Brasserio.Features.Restaurants;
using Brasserio.Features.Tiers;
using Brasserio.Features.Tiers.Persistence;
using R3;

namespace Brasserio.Tests.Income.Tiers;

/// <summary>Every restaurant at the first tier, boosting by the given factor.</summary>
public sealed class FakeTiers(IBoostFactorProvider boost) : IRestaurantTierCollectionProvider, IRestaurantTierModel
{
    public IRestaurantTierModel this[RestaurantId id] => this;
    public IRestaurantTierModel Current => this;
    public ReadOnlyReactiveProperty<RestaurantTier> Tier { get; } = new ReactiveProperty<RestaurantTier>(RestaurantTier.Tier0);
    public BoostFactorType BoostFactorType => boost.BoostFactorType;
    /// <summary>
    /// Hands on the provider's property, so a factor the test changes there reaches subscribers
    /// here.
    /// </summary>
    public ReadOnlyReactiveProperty<double> Factor => boost.Factor;
    public void SetPersistence(IRestaurantTierPersistence persistence) => throw new NotSupportedException();
    public void IncreaseTier(RestaurantTier tier) => throw new NotSupportedException();
}
