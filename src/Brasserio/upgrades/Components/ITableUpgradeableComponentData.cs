using Brasserio.Features.Tables;

namespace Brasserio.Features.Components.Data;

/// <summary>The components of each table kind, for the current restaurant and tier.</summary>
public interface ITableUpgradeableComponentData
{
    IUpgradeableComponentsData GetData(TableType type);
}
