namespace Brasserio.Features.Migrations;

/// <summary>One migration's frozen tables for a newly started restaurant, keyed by that migration's own enums.</summary>
public sealed record FreshRestaurantTables<TStaff, TTable, TArea>(
    double StartCash,
    double StartAtMinute,
    IReadOnlyDictionary<TStaff, int> StaffCounts,
    IReadOnlyDictionary<TTable, int> TableCounts,
    IReadOnlyDictionary<TTable, IReadOnlyDictionary<int, int>> TableComponents,
    IReadOnlyDictionary<TArea, bool> AreaUnlockStates,
    IReadOnlyDictionary<TArea, IReadOnlyDictionary<int, int>> AreaComponents,
    IReadOnlyList<int> MissionIds)
    where TStaff : struct, Enum
    where TTable : struct, Enum
    where TArea : struct, Enum;
