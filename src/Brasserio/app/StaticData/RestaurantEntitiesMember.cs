using Brasserio.Features.Restaurants;

namespace Brasserio.Services.StaticData;

/// <summary>
/// One table of a restaurant bundle: its file and property name, its table type, the id it is bound under, and its
/// bundle's table wrapped for binding (<see cref="RestaurantData{T}"/>, made by typed code, not by type lookup).
/// </summary>
public sealed record RestaurantEntitiesMember(string Name, Type TableType, object? BindingId, Func<RestaurantEntities, object> Table)
{
    public required Type DataType { get; init; }
    public required Func<RestaurantEntities, object> Data { get; init; }

    public static RestaurantEntitiesMember Of<T>(string name, object? bindingId, Func<RestaurantEntities, T> table) where T : class =>
        new(name, typeof(T), bindingId, table)
        {
            DataType = typeof(RestaurantData<T>),
            Data = bundle => new RestaurantData<T>(bundle.RestaurantId, table(bundle)),
        };
}
