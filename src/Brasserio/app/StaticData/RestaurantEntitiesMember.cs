namespace Brasserio.Services.StaticData;

/// <summary>One table of a restaurant bundle: its file and property name, its table type and the id it is bound under.</summary>
public sealed record RestaurantEntitiesMember(string Name, Type TableType, object? BindingId, Func<RestaurantEntities, object> Table);
