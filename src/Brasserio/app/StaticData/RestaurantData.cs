using Brasserio.Features.Restaurants;

namespace Brasserio.Services.StaticData;

/// <summary>A value that belongs to one restaurant, usually one table of its bundle.</summary>
public sealed class RestaurantData<T>(RestaurantId restaurantId, T entity)
{
    public RestaurantId RestaurantId { get; } = restaurantId;
    public T Entity { get; } = entity;
}
