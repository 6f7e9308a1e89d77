/*
 * Finds the importer of a table kind, for the current restaurant or through the global interface;
 * both views return the same importer object.
 */
using Brasserio.Features.Tables;
using Brasserio.Services.StaticData;

namespace Brasserio.Features.Components.Data;

/// <summary>Every table kind's components, by kind.</summary>
public sealed class TableUpgradeableComponentImporter(IEnumerable<TableComponentsImporter> kinds)
    : AbstractImporter, ITableUpgradeableComponentData, IGlobalTableUpgradeableComponentData
{
    /// <summary>
    /// Two importers for one kind make construction fail.
    /// </summary>
    private readonly Dictionary<TableType, TableComponentsImporter> _kinds = kinds.ToDictionary(k => k.TableType);

    public IUpgradeableComponentsData GetData(TableType type) => Importer(type);

    IGlobalUpgradeableComponentsData IGlobalTableUpgradeableComponentData.GetData(TableType tableType) => Importer(tableType);

    /// <summary>
    /// Both lookups end here, so an unregistered kind throws instead of returning null.
    /// </summary>
    private TableComponentsImporter Importer(TableType type) => _kinds.TryGetValue(type, out var kind)
        ? kind
        : throw new ArgumentOutOfRangeException(nameof(type), type, "No components for this table type.");
}
