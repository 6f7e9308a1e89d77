using Brasserio.Features.Boosts;

namespace Brasserio.Features.Tiers;

public interface IRestaurantTierCollectionProvider
{
    /// <summary>The current restaurant's tier, a permanent income boost.</summary>
    IBoostFactorProvider Current { get; }
}
