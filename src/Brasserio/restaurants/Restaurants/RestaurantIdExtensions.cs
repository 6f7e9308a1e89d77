namespace Brasserio.Features.Restaurants;

/// <summary>The one place that classifies restaurant ids and lists them; callers never compare the numbers themselves.</summary>
public static class RestaurantIdExtensions
{
    /// <summary>Where a new game starts, and where a saved restaurant that cannot be used falls back to.</summary>
    public const RestaurantId Default = RestaurantId.Diner;

    /// <summary>Every id in ascending numeric order.</summary>
    public static readonly IReadOnlyList<RestaurantId> Iterator = Enum.GetValues<RestaurantId>().OrderBy(id => (int)id).ToArray();

    public static readonly IReadOnlyList<RestaurantId> RegularIterator = Iterator.Where(IsRegular).ToArray();

    public static readonly IReadOnlyList<RestaurantId> ChainIterator = Iterator.Where(IsChain).ToArray();

    public static bool IsRegular(this RestaurantId id) => (int)id < 1000;

    public static bool IsEvent(this RestaurantId id) => id == RestaurantId.Event;

    public static bool IsChain(this RestaurantId id) => (int)id > 1999;

    /// <summary>The regular ids but the given ones, as a new list.</summary>
    public static List<RestaurantId> RegularIteratorExcept(params RestaurantId[] ids) => RegularIterator.Except(ids).ToList();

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
