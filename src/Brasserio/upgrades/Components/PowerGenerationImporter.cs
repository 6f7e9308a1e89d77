/*
 * Supplies the power area's component data by handing the tables keyed to Power to the base
 * importer, which does all the work; nothing is overridden, so upgrade-cost cards follow the
 * base's rule.
 */
using Brasserio.Features.Rooms;
using Brasserio.Features.Difficulty.Data;
using Brasserio.Packages.Injection;
using Brasserio.Services.StaticData;
using Brasserio.Services.StaticData.Tables;

namespace Brasserio.Features.Components.Data;

public sealed class PowerGenerationImporter(
    [KeyFilter(AreaType.Power)] IEnumerable<RestaurantData<AreaComponentsEntity>> components,
    [KeyFilter(AreaType.Power)] IEnumerable<RestaurantData<AreaComponentLevelsEntity>> levels,
    IDifficultyData difficulty, IPremiumComponentData premium)
    : AbstractRoomImporter(components, levels, difficulty, premium), IGlobalPowerGenerationData, IPowerGenerationData;
