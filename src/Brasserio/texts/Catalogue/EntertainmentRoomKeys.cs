using Brasserio.Features.Restaurants;
using Brasserio.Features.Rooms;

namespace Brasserio.Services.Localization;

/// <summary>
/// The term keys of one kind of text for the four entertainment rooms of each restaurant; a room that a
/// restaurant has no key for is null. The chain restaurants are found by their data-safe ids.
/// </summary>
public sealed class EntertainmentRoomKeys
{
    private readonly Dictionary<RestaurantId, string?[]> _keys;

    public EntertainmentRoomKeys(string?[] diner, string?[] chinese, string?[] alpine, string?[] greekTaverna,
        string?[] sakuraSprings, string?[] azureOasis, string?[] eventRestaurant, string?[] chain)
    {
        _keys = new Dictionary<RestaurantId, string?[]>(EnumEquality<RestaurantId>.Instance)
        {
            [RestaurantId.Diner] = diner,
            [RestaurantId.Chinese] = chinese,
            [RestaurantId.Alpine] = alpine,
            [RestaurantId.GreekTaverna] = greekTaverna,
            [RestaurantId.SakuraSprings] = sakuraSprings,
            [RestaurantId.AzureOasis] = azureOasis,
            [RestaurantId.Event] = eventRestaurant,
            [RestaurantId.RC_City_0] = chain,
            [RestaurantId.RC_Continent_0] = chain,
            [RestaurantId.RC_World_0] = chain,
        };
    }

    /// <summary>Whether the id is one the table has rows for.</summary>
    public bool Knows(RestaurantId restaurantId) => _keys.ContainsKey(restaurantId);

    /// <summary>The key of a room, or null when the restaurant or the room has none.</summary>
    public string? KeyOf(RestaurantId restaurantId, AreaType areaType) =>
        areaType is >= AreaType.Entertainment1 and <= AreaType.Entertainment4 && _keys.TryGetValue(restaurantId, out var keys)
            ? keys[areaType - AreaType.Entertainment1]
            : null;
}
