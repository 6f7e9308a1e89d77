namespace Brasserio.Features.ScheduledDeliveries;

public interface IScheduledDeliveryCollectionProvider
{
    IScheduledDeliveryGameItemModifier this[ScheduledDeliveryType type] { get; }
    IReadOnlyList<IScheduledDeliveryGameItemModifier> GameItems { get; }
}
