/*
 * Gives access to the scheduled deliveries by type or as a list.
 */
namespace Brasserio.Features.ScheduledDeliveries;

public interface IScheduledDeliveryCollectionProvider
{
    IScheduledDeliveryGameItemModifier this[ScheduledDeliveryType type] { get; }
    IReadOnlyList<IScheduledDeliveryGameItemModifier> GameItems { get; }

    /// <summary>
    /// The item is non-null whenever this returns true.
    /// </summary>
    bool TryGet(ScheduledDeliveryType type, [System.Diagnostics.CodeAnalysis.NotNullWhen(true)] out IScheduledDeliveryGameItemModifier? item);
}
