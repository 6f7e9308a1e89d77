namespace Brasserio.Features.Restaurants;

/// <summary>Each restaurant's icon, keyed by its data-safe id, so one entry serves every stage of a chain.</summary>
public sealed class RestaurantIconsConfig
{
    private readonly IReadOnlyList<RestaurantSetting> _restaurantItems;
    private Dictionary<RestaurantId, string>? _cache;

    public RestaurantIconsConfig(IReadOnlyList<RestaurantSetting> restaurantItems) => _restaurantItems = restaurantItems;

    /// <summary>Every regular restaurant and every chain by the icon of its own name.</summary>
    public static RestaurantIconsConfig Default { get; } = new(
        Enum.GetValues<RestaurantId>()
            .Where(id => id != RestaurantId.Event && id.AsDataSafeId() == id)
            .Select(id => new RestaurantSetting(id, id.ToString()))
            .ToArray());

    public string GetRestaurantSprite(RestaurantId id)
    {
        _cache ??= _restaurantItems.ToDictionary(item => item.Id, item => item.Sprite);
        return _cache.TryGetValue(id.AsDataSafeId(), out var sprite)
            ? sprite
            : throw new NullReferenceException($"No setting defined for Restaurant {id}");
    }

    public sealed record RestaurantSetting(RestaurantId Id, string Sprite);
}
