/*
 * Feeds the tables keyed Entertainment3, with the difficulty and premium data, to
 * AbstractRoomImporter, which does the work. One class serves both the global, per-restaurant
 * interface and the room's own.
 */
using Autofac.Features.AttributeFilters;
using Brasserio.Features.Rooms;
using Brasserio.Features.Difficulty.Data;
using Brasserio.Services.StaticData;
using Brasserio.Services.StaticData.Tables;

namespace Brasserio.Features.Components.Data;

public sealed class Entertainment3RoomImporter(
    [KeyFilter(AreaType.Entertainment3)] IEnumerable<RestaurantData<AreaComponentsEntity>> components,
    [KeyFilter(AreaType.Entertainment3)] IEnumerable<RestaurantData<AreaComponentLevelsEntity>> levels,
    IDifficultyData difficulty, IPremiumComponentData premium)
    : AbstractRoomImporter(components, levels, difficulty, premium), IGlobalEntertainment3RoomData, IEntertainment3RoomData;
