using Brasserio.Features.GameItems;

namespace Brasserio.Features.InventorySnapshot;

public static class InventorySnapshotFactory
{
    /// <summary>One item per provider, in provider order, with its current amount.</summary>
    public static IEnumerable<InventoryItem> Create(IEnumerable<IGameItemProvider> providers) =>
        providers.Select(p => CreateInventoryItem(p.Id, p.Amount.CurrentValue));

    // The cast truncates toward zero and saturates at the 32-bit limits: 3,000,000,000 cash reads 2147483647.
    public static InventoryItem CreateInventoryItem(int id, double amount) => new(id, (int)amount);
}
