/*
 * Tells PurchaseHandler whether it may publish queued purchases; a flush overrides a false value.
 */
using R3;

namespace Brasserio.Services.IapClient;

public interface IPurchaseQueueProcessorAvailabilityProvider
{
    ReadOnlyReactiveProperty<bool> IsAvailable { get; }
}
