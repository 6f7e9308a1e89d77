/*
 * Wraps a tier record so that each change of the reactive value lands in the savegame object.
 */
using Brasserio.Features.SavegameSystem.Installation;
using R3;

namespace Brasserio.Features.Tiers.Persistence;

public sealed class RestaurantTierPersistence : RecordPersistence<RestaurantTierSavegame, RestaurantTierPersistence>, IRestaurantTierPersistence
{
    public RestaurantTierPersistence(RestaurantTierSavegame savegame) : base(savegame)
    {
        Tier = new ReactiveProperty<RestaurantTier>(savegame.Tier, EnumEquality<RestaurantTier>.Instance);
        // Subscribing fires at once, which only writes back the value just read.
        Tier.Subscribe(savegame, static (value, record) => record.Tier = value);
    }

    public ReactiveProperty<RestaurantTier> Tier { get; }
}
