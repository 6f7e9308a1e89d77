namespace Brasserio.Features.Restaurants;

public static class RestaurantIdExtensions
{
    public static readonly IReadOnlyList<RestaurantId> RegularIterator =
        Enum.GetValues<RestaurantId>().Where(id => (int)id < (int)RestaurantId.Event).ToArray();

    public static readonly IReadOnlyList<RestaurantId> ChainIterator =
        Enum.GetValues<RestaurantId>().Where(IsChain).ToArray();

    public static bool IsEvent(this RestaurantId id) => id == RestaurantId.Event;

    public static bool IsChain(this RestaurantId id) => (int)id > 1999;

    public static RestaurantType ToType(this RestaurantId id) => (int)id switch
    {
        < 1000 => RestaurantType.Regular,
        1000 => RestaurantType.Event,
        >= 2000 => RestaurantType.Chain,
        _ => throw new ArgumentException(string.Format("No RestaurantType defined for {0}", id), nameof(id)),
    };

    /// <summary>The id whose static data serves the restaurant: a chain's stages all read their chain's first stage.</summary>
    public static RestaurantId AsDataSafeId(this RestaurantId restaurantId) => (int)restaurantId switch
    {
        < 2000 => restaurantId,
        >= 2000 and <= 2002 => RestaurantId.RC_City_0,
        >= 2100 and <= 2103 => RestaurantId.RC_Continent_0,
        >= 2200 and <= 2204 => RestaurantId.RC_World_0,
        _ => throw new ArgumentOutOfRangeException(nameof(restaurantId), restaurantId, "No restaurant chain holds this restaurant id."),
    };
}
