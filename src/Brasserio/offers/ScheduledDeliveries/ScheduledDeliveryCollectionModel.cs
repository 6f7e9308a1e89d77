using Brasserio.Features.GameItems;

namespace Brasserio.Features.ScheduledDeliveries;

/// <summary>The player's delivery items by delivery type, in the item collection's order.</summary>
public sealed class ScheduledDeliveryCollectionModel : IScheduledDeliveryCollectionProvider
{
    private readonly Dictionary<ScheduledDeliveryType, IScheduledDeliveryGameItemModifier> _byType = new(EnumEquality<ScheduledDeliveryType>.Instance);

    public ScheduledDeliveryCollectionModel(IGameItemCollectionProvider items)
    {
        // A chain stage's collection holds no delivery; the offer is then not on sale there.
        GameItems = items.All.Where(i => i.GameItemType == GameItemType.ScheduledDelivery).Cast<IScheduledDeliveryGameItemModifier>().ToArray();
        foreach (var item in GameItems) _byType.TryAdd(item.ScheduledDeliveryType, item);
    }

    public IReadOnlyList<IScheduledDeliveryGameItemModifier> GameItems { get; }

    public bool TryGet(ScheduledDeliveryType type, [System.Diagnostics.CodeAnalysis.NotNullWhen(true)] out IScheduledDeliveryGameItemModifier? item) =>
        _byType.TryGetValue(type, out item);

    public IScheduledDeliveryGameItemModifier this[ScheduledDeliveryType type] =>
        _byType.TryGetValue(type, out var item) ? item : throw new KeyNotFoundException($"No game item holds the scheduled delivery {type}.");
}
