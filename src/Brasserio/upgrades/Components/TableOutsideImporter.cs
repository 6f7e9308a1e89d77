/*
 * Binds the component tables keyed to TableType.Outside to the common table importer. The key of
 * both tables and the kind passed to the base must stay the same, or one kind would be served
 * another's levels.
 */
using Autofac.Features.AttributeFilters;
using Brasserio.Features.Tables;
using Brasserio.Features.Tables.Data;
using Brasserio.Features.Difficulty.Data;
using Brasserio.Services.StaticData;
using Brasserio.Services.StaticData.Tables;

namespace Brasserio.Features.Components.Data;

public sealed class TableOutsideImporter(
    [KeyFilter(TableType.Outside)] IEnumerable<RestaurantData<AreaComponentsEntity>> components,
    [KeyFilter(TableType.Outside)] IEnumerable<RestaurantData<AreaComponentLevelsEntity>> levels,
    ITableData tableData, IDifficultyData difficulty, IPremiumComponentData premium)
    : AbstractTableImporter(TableType.Outside, components, levels, tableData, difficulty, premium);
