using Autofac.Features.AttributeFilters;
using Brasserio.Features.Rooms;
using Brasserio.Services.StaticData;
using Brasserio.Services.StaticData.Tables;

namespace Brasserio.Features.Components.Data;

public sealed class Entertainment3RoomImporter(
    [KeyFilter(AreaType.Entertainment3)] IEnumerable<RestaurantData<AreaComponentsEntity>> components,
    [KeyFilter(AreaType.Entertainment3)] IEnumerable<RestaurantData<AreaComponentLevelsEntity>> levels)
    : AbstractRoomImporter(components, levels), IGlobalEntertainment3RoomData;
