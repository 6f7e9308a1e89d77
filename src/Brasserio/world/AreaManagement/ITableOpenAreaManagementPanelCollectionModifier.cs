namespace Brasserio.Features.AreaManagement;

public interface ITableOpenAreaManagementPanelCollectionModifier : ITableOpenAreaManagementPanelCollectionProvider
{
    /// <summary>Registers a table's entry; the order of registration is the table index.</summary>
    void AddModifier(IOpenAreaManagementPanelModifier entry);

    /// <summary>Marks the entry whose panel opens; a room's entry is no table, so it selects none.</summary>
    void SelectCurrentModifier(IOpenAreaManagementPanelModifier entry);

    void OpenNext();
    void OpenPrevious();
    void OpenFirst();
    void OpenLast();

    /// <summary>Opens the table at that index among all tables, when it is unlocked.</summary>
    void OpenAtTableIndex(int tableIndex);
}
