using R3;

namespace Brasserio.Features.AreaManagement;

/// <summary>Whether an unlocked table follows or precedes the one whose panel was opened last.</summary>
public interface ITableOpenAreaManagementPanelCollectionProvider
{
    ReadOnlyReactiveProperty<bool> HasNext { get; }
    ReadOnlyReactiveProperty<bool> HasPrevious { get; }
}
