using Brasserio.Features.Difficulty.Data;
using Brasserio.Features.Restaurants;
using Brasserio.Features.Tables;
using Brasserio.Features.Tables.Data;
using Brasserio.Features.Tiers;
using Brasserio.Services.StaticData;
using Brasserio.Services.StaticData.Tables;

namespace Brasserio.Features.Components.Data;

/// <summary>
/// The components of one table kind, bound once per kind under the kind's key. Its level table describes a single
/// table, so the experience it yields counts once for every slot of the kind.
/// </summary>
public sealed class TableComponentsImporter(TableType tableType, IEnumerable<RestaurantData<AreaComponentsEntity>> components,
    IEnumerable<RestaurantData<AreaComponentLevelsEntity>> levels, ITableData tableData, IGlobalTableData allTables, IDifficultyData difficulty, IPremiumComponentData premium)
    : AbstractRoomImporter(components, levels, difficulty, premium)
{
    public TableType TableType => tableType;

    public override int GetExperienceGain(RestaurantTier tier) => base.GetExperienceGain(tier) * tableData.GetMaxSlots(tableType, tier);
    public override int GetTotalExperienceGain() => base.GetTotalExperienceGain() * tableData.GetMaxSlots(tableType);
    public override int GetExperienceGain(RestaurantId restaurantId, RestaurantTier tier) =>
        base.GetExperienceGain(restaurantId, tier) * allTables.GetMaxSlots(restaurantId, tableType, tier);
}
