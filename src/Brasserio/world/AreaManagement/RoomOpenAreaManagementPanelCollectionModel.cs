/*
 * Maps each room's area to the entry that opens its panel, filled through AddModifier and then
 * read by area.
 */
using Brasserio.Features.Rooms;

namespace Brasserio.Features.AreaManagement;

/// <summary>The rooms' entries to the management panel, by area.</summary>
public sealed class RoomOpenAreaManagementPanelCollectionModel : IRoomOpenAreaManagementPanelCollectionModifier
{
    private readonly Dictionary<AreaType, IOpenAreaManagementPanelModifier> _modifiers = new(EnumEquality<AreaType>.Instance);

    /// <summary>
    /// Add throws when the area already has an entry, so each area is registered once.
    /// </summary>
    public void AddModifier(AreaType areaType, IOpenAreaManagementPanelModifier entry) => _modifiers.Add(areaType, entry);

    public void OpenAreaManagementPanel(AreaType areaType)
    {
        if (_modifiers.TryGetValue(areaType, out var entry)) entry.OpenManagementPanel();
    }

    /// <summary>
    /// For callers that need an entry: a missing one throws, where OpenAreaManagementPanel ignores
    /// it.
    /// </summary>
    public IOpenAreaManagementPanelModifier GetModifierFromAreaType(AreaType areaType) => _modifiers.TryGetValue(areaType, out var entry)
        ? entry
        : throw new KeyNotFoundException($"No management panel entry of area {areaType}.");
}
