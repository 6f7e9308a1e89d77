/*
 * Supplies the parking area's component data by handing the tables keyed to Parking to the base
 * importer. Added here are the cards that scale two upgrade costs and the ids by which other code
 * can address particular components.
 */
using Brasserio.Features.Cards;
using Brasserio.Features.Rooms;
using Brasserio.Features.Difficulty.Data;
using Brasserio.Packages.Injection;
using Brasserio.Services.StaticData;
using Brasserio.Services.StaticData.Tables;

namespace Brasserio.Features.Components.Data;

public sealed class ParkingImporter(
    [KeyFilter(AreaType.Parking)] IEnumerable<RestaurantData<AreaComponentsEntity>> components,
    [KeyFilter(AreaType.Parking)] IEnumerable<RestaurantData<AreaComponentLevelsEntity>> levels,
    IDifficultyData difficulty, IPremiumComponentData premium)
    : AbstractRoomImporter(components, levels, difficulty, premium), IGlobalParkingData, IParkingData
{
    // The parking spots' and the barrier's upgrade costs are scaled by cards of their own.
    private static readonly IReadOnlyDictionary<int, CardEffectType> CardEffects = new Dictionary<int, CardEffectType>
    {
        [1] = CardEffectType.UnlockCostParkingSpot,
        [2] = CardEffectType.UnlockCostParkingBarrier,
    };

    /// <summary>
    /// Component 3 has no entry, so its upgrade cost takes the area's default card.
    /// </summary>
    public override IReadOnlyDictionary<int, CardEffectType> CardEffectsPerComponent => CardEffects;

    /// <summary>
    /// These ids must agree with the component tables, and 1 and 2 also with the keys of
    /// CardEffects.
    /// </summary>
    public int ParkingSlotComponentId => 1;
    public int BarrierComponentId => 2;
    public int SecurityComponentId => 3;
}
