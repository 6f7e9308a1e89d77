/*
 * Feeds the tables keyed Entertainment1 to AbstractRoomImporter. It passes no difficulty or
 * premium data and offers only the global, per-restaurant interface.
 */
using Autofac.Features.AttributeFilters;
using Brasserio.Features.Rooms;
using Brasserio.Services.StaticData;
using Brasserio.Services.StaticData.Tables;

namespace Brasserio.Features.Components.Data;

public sealed class Entertainment1RoomImporter(
    [KeyFilter(AreaType.Entertainment1)] IEnumerable<RestaurantData<AreaComponentsEntity>> components,
    [KeyFilter(AreaType.Entertainment1)] IEnumerable<RestaurantData<AreaComponentLevelsEntity>> levels)
    : AbstractRoomImporter(components, levels), IGlobalEntertainment1RoomData;
