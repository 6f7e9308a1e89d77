/*
 * Feeds the cleaning room's component and level tables, picked by the Cleaning key, to
 * AbstractRoomImporter, which does the work. One class serves both the global, per-restaurant
 * interface and the room's own.
 */
using Brasserio.Features.Rooms;
using Brasserio.Features.Difficulty.Data;
using Brasserio.Packages.Injection;
using Brasserio.Services.StaticData;
using Brasserio.Services.StaticData.Tables;

namespace Brasserio.Features.Components.Data;

public sealed class CleaningRoomImporter(
    [KeyFilter(AreaType.Cleaning)] IEnumerable<RestaurantData<AreaComponentsEntity>> components,
    [KeyFilter(AreaType.Cleaning)] IEnumerable<RestaurantData<AreaComponentLevelsEntity>> levels,
    IDifficultyData difficulty, IPremiumComponentData premium)
    : AbstractRoomImporter(components, levels, difficulty, premium), IGlobalCleaningRoomData, ICleaningRoomData;
