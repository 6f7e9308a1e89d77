using Brasserio.Features.Tiers.Persistence;

namespace Brasserio.Features.Tiers;

public interface IRestaurantTierUpgradeModifier
{
    /// <summary>Follows another record from now on (an event or chain restaurant swapped).</summary>
    void SetPersistence(IRestaurantTierUpgradePersistence persistence);
}
