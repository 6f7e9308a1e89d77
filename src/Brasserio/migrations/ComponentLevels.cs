namespace Brasserio.Features.Migrations;

/// <summary>Writes a frozen component table the way it reads: start levels of the components 1, 2, 3 … in order.</summary>
public static class ComponentLevels
{
    public static IReadOnlyDictionary<int, int> FromOne(params int[] startLevels) =>
        startLevels.Select((level, index) => (Id: index + 1, Level: level)).ToDictionary(c => c.Id, c => c.Level);

    /// <summary>A run of components that start at level 0, for tables like "2 to 11 → 0".</summary>
    public static int[] Zeros(int count) => new int[count];

    /// <summary>Components added to an existing room: the ids first, first + 1, … at level 0.</summary>
    public static IReadOnlyDictionary<int, int> ZerosFrom(int firstId, int count) =>
        Enumerable.Range(firstId, count).ToDictionary(id => id, _ => 0);
}
