using Brasserio.Features.Tables;
using Brasserio.Services.StaticData;

namespace Brasserio.Features.Components.Data;

public sealed class TableUpgradeableComponentImporter(TableSmallImporter small, TableBigImporter big, TableOutsideImporter outside)
    : AbstractImporter, IGlobalTableUpgradeableComponentData
{
    public IGlobalUpgradeableComponentsData GetData(TableType tableType) => tableType switch
    {
        TableType.Small => small,
        TableType.Big => big,
        TableType.Outside => outside,
        _ => throw new ArgumentOutOfRangeException(nameof(tableType), tableType, "No components for this table type."),
    };
}
