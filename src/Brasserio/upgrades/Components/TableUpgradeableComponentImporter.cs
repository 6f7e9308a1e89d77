using Brasserio.Features.Tables;
using Brasserio.Services.StaticData;

namespace Brasserio.Features.Components.Data;

public sealed class TableUpgradeableComponentImporter(TableSmallImporter small, TableBigImporter big, TableOutsideImporter outside)
    : AbstractImporter, ITableUpgradeableComponentData, IGlobalTableUpgradeableComponentData
{
    public IUpgradeableComponentsData GetData(TableType type) => Importer(type);

    IGlobalUpgradeableComponentsData IGlobalTableUpgradeableComponentData.GetData(TableType tableType) => Importer(tableType);

    private AbstractTableImporter Importer(TableType type) => type switch
    {
        TableType.Small => small,
        TableType.Big => big,
        TableType.Outside => outside,
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, "No components for this table type."),
    };
}
