using Brasserio.Features.Tables;

namespace Brasserio.Features.Pathfinding;

/// <summary>Marks a table waypoint with the kind of table standing there.</summary>
public interface ITableType
{
    TableType TableType { get; }
}
