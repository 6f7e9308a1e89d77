/*
 * Feeds the bathroom's component and level tables, picked by the Bathroom key, to
 * AbstractRoomImporter, which does the work. One class serves both the global, per-restaurant
 * interface and the bathroom's own.
 */
using Brasserio.Features.Rooms;
using Brasserio.Features.Difficulty.Data;
using Brasserio.Packages.Injection;
using Brasserio.Services.StaticData;
using Brasserio.Services.StaticData.Tables;

namespace Brasserio.Features.Components.Data;

public sealed class BathroomImporter(
    [KeyFilter(AreaType.Bathroom)] IEnumerable<RestaurantData<AreaComponentsEntity>> components,
    [KeyFilter(AreaType.Bathroom)] IEnumerable<RestaurantData<AreaComponentLevelsEntity>> levels,
    IDifficultyData difficulty, IPremiumComponentData premium)
    : AbstractRoomImporter(components, levels, difficulty, premium), IGlobalBathroomData, IBathroomData;
