using Brasserio.Features.Rooms;
using Brasserio.Features.Tables;

namespace Brasserio.Features.Management;

/// <summary>A restaurant's build list look: the icon of every area and table kind, and the order of the room items.</summary>
public sealed class BuildItemsConfig
{
    private readonly IReadOnlyDictionary<AreaType, string> _areaIcons;
    private readonly IReadOnlyDictionary<TableType, string> _tableIcons;
    private readonly AreaType[] _areaTypeSortOrder;

    public BuildItemsConfig(IReadOnlyDictionary<AreaType, string> areaIcons, IReadOnlyDictionary<TableType, string> tableIcons, AreaType[] areaTypeSortOrder)
    {
        if (areaTypeSortOrder.Distinct().Count() != areaTypeSortOrder.Length)
            throw new ArgumentException("The build list's sort order names an area twice.", nameof(areaTypeSortOrder));
        _areaIcons = areaIcons;
        _tableIcons = tableIcons;
        _areaTypeSortOrder = areaTypeSortOrder;
    }

    /// <summary>Every area and table kind drawn by the icon of its own name, the rooms in the order a guest meets them.</summary>
    public static BuildItemsConfig Default { get; } = new(
        Enum.GetValues<AreaType>().ToDictionary(a => a, a => a.ToString()),
        Enum.GetValues<TableType>().ToDictionary(t => t, t => t.ToString()),
        [
            AreaType.Parking, AreaType.Lobby, AreaType.Kitchen, AreaType.Cleaning, AreaType.Bathroom, AreaType.Power, AreaType.Delivery,
            AreaType.Entertainment1, AreaType.Entertainment2, AreaType.Entertainment3, AreaType.Entertainment4,
        ]);

    public string GetAreaIconSprite(AreaType area) => _areaIcons.TryGetValue(area, out var icon)
        ? icon
        : throw new ArgumentNullException(nameof(area), $"No item setting found for area type: {area}");

    public string GetTableIconSprite(TableType table) => _tableIcons.TryGetValue(table, out var icon)
        ? icon
        : throw new ArgumentNullException(nameof(table), $"No item setting found for table type: {table}");

    /// <summary>The area's place in the room items, or −1 when the order does not name it.</summary>
    public int GetSortOrderForAreaType(AreaType area) => Array.IndexOf(_areaTypeSortOrder, area);
}
