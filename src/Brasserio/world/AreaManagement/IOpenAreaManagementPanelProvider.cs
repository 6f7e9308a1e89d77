using R3;

namespace Brasserio.Features.AreaManagement;

/// <summary>One room's or table's entry to the management panel; its in-world button shows only while the area is unlocked.</summary>
public interface IOpenAreaManagementPanelProvider
{
    ReadOnlyReactiveProperty<bool> IsUnlocked { get; }
}
