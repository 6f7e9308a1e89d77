using Autofac.Features.AttributeFilters;
using Brasserio.Features.Rooms;
using Brasserio.Services.StaticData;
using Brasserio.Services.StaticData.Tables;

namespace Brasserio.Features.Components.Data;

public sealed class DeliveryImporter(
    [KeyFilter(AreaType.Delivery)] IEnumerable<RestaurantData<AreaComponentsEntity>> components,
    [KeyFilter(AreaType.Delivery)] IEnumerable<RestaurantData<AreaComponentLevelsEntity>> levels)
    : AbstractRoomImporter(components, levels), IGlobalDeliveryData;
