using Brasserio.Features.Tiers.Persistence;

namespace Brasserio.Features.Tiers;

public interface IRestaurantTierModifier
{
    /// <summary>Follows another record from now on (an event or chain restaurant swapped).</summary>
    void SetPersistence(IRestaurantTierPersistence persistence);

    /// <summary>Raises the tier; a lower one is ignored.</summary>
    void IncreaseTier(RestaurantTier tier);
}
