/*
 * Wraps one table type so that a waypoint can expose it as ITableType.
 */
using Brasserio.Features.Tables;

namespace Brasserio.Features.Pathfinding;

public sealed class TableTypeMarker(TableType tableType) : ITableType
{
    public TableType TableType { get; } = tableType;
}
