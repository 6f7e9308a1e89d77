using System.Numerics;
using Brasserio.Features.Interactions;
using Brasserio.Features.Pathfinding;
using Brasserio.Features.Tables;
using Brasserio.Packages.Numerics;

namespace Brasserio.Features.Tutorials.Steps;

/// <summary>One table a step names by type and index, looked up once when the step is made.</summary>
public sealed class TutorialTable
{
    private readonly ITableInteractionProvider _interaction;

    /// <summary>A type or index the restaurant has no table of fails here, while the scope is built.</summary>
    public TutorialTable(ITableCollectionProvider tables, TableType tableType, int index)
    {
        Table = tables.ByType[tableType][index];
        _interaction = tables.InteractionsByType[Table];
    }

    public ITableModifier Table { get; }

    /// <summary>Whether the restaurant has that table, for a flow that would otherwise fail as it is made.</summary>
    public static bool Exists(ITableCollectionProvider tables, TableType tableType, int index) =>
        tables.ByType.TryGetValue(tableType, out var ofType) && index < ofType.Length;

    /// <summary>The middle of the box around the table's seats, taken afresh: the table may have moved.</summary>
    public Vector3 Centre() => CentreOf(_interaction.Waypoint, $"{Table}");

    /// <summary>The middle of the box around the seats of a table's waypoint.</summary>
    public static Vector3 CentreOf(IWaypoint waypoint, string table)
    {
        var slots = waypoint.InteractionPoint?.GetSlots()
            ?? throw new InvalidOperationException($"Table {table} has no interaction point to point at.");
        var positions = new Vector3[slots.Count];
        for (var i = 0; i < slots.Count; i++) positions[i] = new Vector3(slots[i].Anchor, 0f);
        return VectorUtility.FindCenterPoint(positions);
    }
}
