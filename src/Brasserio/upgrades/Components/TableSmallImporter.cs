/*
 * Feeds the component tables keyed to TableType.Small into the common table importer. Both keys
 * and the kind given to the base have to agree, since the base cannot tell which key chose its
 * tables.
 */
using Autofac.Features.AttributeFilters;
using Brasserio.Features.Tables;
using Brasserio.Features.Tables.Data;
using Brasserio.Features.Difficulty.Data;
using Brasserio.Services.StaticData;
using Brasserio.Services.StaticData.Tables;

namespace Brasserio.Features.Components.Data;

public sealed class TableSmallImporter(
    [KeyFilter(TableType.Small)] IEnumerable<RestaurantData<AreaComponentsEntity>> components,
    [KeyFilter(TableType.Small)] IEnumerable<RestaurantData<AreaComponentLevelsEntity>> levels,
    ITableData tableData, IDifficultyData difficulty, IPremiumComponentData premium)
    : AbstractTableImporter(TableType.Small, components, levels, tableData, difficulty, premium);
