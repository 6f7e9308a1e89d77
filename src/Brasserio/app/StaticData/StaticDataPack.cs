using Brasserio.Services.StaticData.Tables;

namespace Brasserio.Services.StaticData;

/// <summary>The validated tables of one data folder: the global tables and one bundle per data-safe restaurant.</summary>
public sealed class StaticDataPack(IReadOnlyDictionary<Type, IEntity> globals, IReadOnlyList<RestaurantEntities> bundles)
{
    public IReadOnlyDictionary<Type, IEntity> Globals { get; } = globals;
    public IReadOnlyList<RestaurantEntities> Bundles { get; } = bundles;

    public T Get<T>() where T : IEntity =>
        Globals.TryGetValue(typeof(T), out var table) ? (T)table : throw new KeyNotFoundException($"The data pack holds no {typeof(T).Name}.");
}
