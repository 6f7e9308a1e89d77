/*
 * Exposes one saved tier as a writable reactive value, which RestaurantTierModel both mirrors and
 * raises.
 */
using Brasserio.Features.SavegameSystem.Installation;
using R3;

namespace Brasserio.Features.Tiers.Persistence;

public interface IRestaurantTierPersistence : IRecordPersistence<RestaurantTierSavegame>
{
    /// <summary>Written straight into the record.</summary>
    ReactiveProperty<RestaurantTier> Tier { get; }
}
