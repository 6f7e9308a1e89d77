using Brasserio.Features.Restaurants;
using Brasserio.Features.Tiers;
using Brasserio.Features.TutorialArrow;
using Brasserio.Features.TutorialDialog;
using Brasserio.Features.WorldLayouts;
using Brasserio.Features.WorldMap;
using Brasserio.Services.StaticData.Tables;

namespace Brasserio.Services.StaticData;

/// <summary>The validated tables of one data folder: the global tables, one bundle per data-safe restaurant and its layouts, the world map and the tutorials' assets.</summary>
public sealed class StaticDataPack(IReadOnlyDictionary<Type, IEntity> globals, IReadOnlyList<RestaurantEntities> bundles,
    IReadOnlyDictionary<(RestaurantId, RestaurantTier), WorldLayout> layouts, TutorialArrowConfig tutorialArrowConfig,
    TutorialDialogConfig tutorialDialogConfig, WorldMapLayout worldMap)
{
    public IReadOnlyDictionary<Type, IEntity> Globals { get; } = globals;
    public IReadOnlyList<RestaurantEntities> Bundles { get; } = bundles;

    /// <summary>The world of every restaurant with a bundle, at every tier.</summary>
    public IReadOnlyDictionary<(RestaurantId, RestaurantTier), WorldLayout> Layouts { get; } = layouts;

    public TutorialArrowConfig TutorialArrowConfig { get; } = tutorialArrowConfig;
    public TutorialDialogConfig TutorialDialogConfig { get; } = tutorialDialogConfig;

    /// <summary>The world map's landscape and buildings.</summary>
    public WorldMapLayout WorldMap { get; } = worldMap;

    public T Get<T>() where T : IEntity =>
        Globals.TryGetValue(typeof(T), out var table) ? (T)table : throw new KeyNotFoundException($"The data pack holds no {typeof(T).Name}.");
}
