using Autofac.Features.AttributeFilters;
using Brasserio.Features.Rooms;
using Brasserio.Services.StaticData;
using Brasserio.Services.StaticData.Tables;

namespace Brasserio.Features.Components.Data;

public sealed class PowerGenerationImporter(
    [KeyFilter(AreaType.Power)] IEnumerable<RestaurantData<AreaComponentsEntity>> components,
    [KeyFilter(AreaType.Power)] IEnumerable<RestaurantData<AreaComponentLevelsEntity>> levels)
    : AbstractRoomImporter(components, levels), IGlobalPowerGenerationData;
