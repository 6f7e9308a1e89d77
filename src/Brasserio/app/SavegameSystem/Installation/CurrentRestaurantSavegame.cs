using Brasserio.Features.Restaurants.Persistence;

namespace Brasserio.Features.SavegameSystem.Installation;

/// <summary>The record of the restaurant the savegame scope was built for; every per-restaurant persistence wraps a part of it.</summary>
public sealed class CurrentRestaurantSavegame(RestaurantSavegame record)
{
    public RestaurantSavegame Record { get; } = record ?? throw new ArgumentNullException(nameof(record));
}
