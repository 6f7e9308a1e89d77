/*
 * Finds per-restaurant component data by table type, where the rooms have one interface each.
 */
using Brasserio.Features.Tables;

namespace Brasserio.Features.Components.Data;

public interface IGlobalTableUpgradeableComponentData
{
    IGlobalUpgradeableComponentsData GetData(TableType tableType);
}
