using Brasserio.Features.Boosts;

namespace Brasserio.Features.Tiers;

/// <summary>Stands for the restaurant tiers until they are built: every tier boosts nothing.</summary>
public sealed class NeutralRestaurantTierCollectionModel : IRestaurantTierCollectionProvider
{
    public IBoostFactorProvider Current { get; } = new DefaultPermanentBoostFactorModel();
}
