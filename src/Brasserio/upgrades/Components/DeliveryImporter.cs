/*
 * Feeds the delivery room's keyed component and level tables to AbstractRoomImporter, and adds two
 * fixed id lists that tell cash components from duration ones.
 */
using Brasserio.Features.Rooms;
using Brasserio.Features.Difficulty.Data;
using Brasserio.Packages.Injection;
using Brasserio.Services.StaticData;
using Brasserio.Services.StaticData.Tables;

namespace Brasserio.Features.Components.Data;

public sealed class DeliveryImporter(
    [KeyFilter(AreaType.Delivery)] IEnumerable<RestaurantData<AreaComponentsEntity>> components,
    [KeyFilter(AreaType.Delivery)] IEnumerable<RestaurantData<AreaComponentLevelsEntity>> levels,
    IDifficultyData difficulty, IPremiumComponentData premium)
    : AbstractRoomImporter(components, levels, difficulty, premium), IGlobalDeliveryData, IDeliveryData
{
    // Fixed groups of the delivery room's component ids, whatever a restaurant's room holds of them.
    private static readonly int[] Cash = [1, 2, 3, 4, 5, 14, 15, 16, 17, 18];
    /// <summary>
    /// The groups share no id and together cover 1 to 18: ten for cash, eight here.
    /// </summary>
    private static readonly int[] Duration = [6, 7, 8, 9, 10, 11, 12, 13];

    /// <summary>
    /// Hands out the shared static array itself, so callers must not write to it.
    /// </summary>
    public int[] CashComponentIds => Cash;
    public int[] DurationComponentIds => Duration;
}
