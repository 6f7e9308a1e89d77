using Autofac.Features.AttributeFilters;
using Brasserio.Features.Rooms;
using Brasserio.Services.StaticData;
using Brasserio.Services.StaticData.Tables;

namespace Brasserio.Features.Components.Data;

public sealed class ParkingImporter(
    [KeyFilter(AreaType.Parking)] IEnumerable<RestaurantData<AreaComponentsEntity>> components,
    [KeyFilter(AreaType.Parking)] IEnumerable<RestaurantData<AreaComponentLevelsEntity>> levels)
    : AbstractRoomImporter(components, levels), IGlobalParkingData;
